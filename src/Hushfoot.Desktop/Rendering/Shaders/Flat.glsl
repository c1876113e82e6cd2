// Unlit triangles in premultiplied colour. PLAIN leaves the texture out, which a software renderer is glad of.
PASS vec2 uv;
PASS vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
uniform mat4 toClip;
uniform float isTopRowFirst;

void main()
{
    uv = vec2(inUv.x, mix(inUv.y, 1.0 - inUv.y, isTopRowFirst));
    tint = inColor;
    gl_Position = vec4(inPosition, 1) * toClip;
}
#else
uniform sampler2D picture;
out vec4 result;

void main()
{
#ifdef PLAIN
    result = tint;
#else
    // A coordinate far outside the texture marks a plain triangle among textured ones.
    result = uv.x < -100.0 ? tint : tint * textureLod(picture, uv, 0.0);
#endif
}
#endif
