// Lays a picture that was drawn before, and its depth, pixel for pixel under the rest of the picture.
#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0, 1);
}
#else
uniform sampler2D picture, depthMap;
uniform vec4 origin;   // xy: the viewport's corner in the window
out vec4 result;

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy - origin.xy);
    result = texelFetch(picture, texel, 0);
    gl_FragDepth = texelFetch(depthMap, texel, 0).r;
}
#endif
