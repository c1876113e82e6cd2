// Fades the picture towards a colour with its depth. An effect's own values come as vec4s, as the engine holds them.
PASS vec2 uv;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    uv = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0, 1);
}
#else
uniform sampler2D picture, depthMap;
uniform float hasDepth;
uniform mat4 fromClip;
uniform vec3 eye, forward;
uniform vec4 _Color;
uniform vec4 _ChangeDis;
out vec4 result;

void main()
{
    vec4 scene = texture(picture, uv);
    float depth = hasDepth > 0.5 ? texture(depthMap, uv).r : 1.0;

    // Back into the world, to measure how far ahead of the eye the pixel lies.
    vec4 world = vec4(uv * 2.0 - 1.0, depth * 2.0 - 1.0, 1) * fromClip;
    float ahead = dot(world.xyz / world.w - eye, forward);
    float amount = clamp(ahead / max(_ChangeDis.x, 1e-4), 0.0, 1.0) * _Color.a;
    result = vec4(mix(scene.rgb, _Color.rgb * scene.a, amount), scene.a);
}
#endif
