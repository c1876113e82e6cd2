// Instanced meshes. FULL lights every pixel, REDUCED every vertex, WATER paints ripples and foam, DEPTH draws the shadow map.
uniform mat4 toClip;
uniform mat4 toShadow;
uniform vec4 eye;           // a point (w = 1), or the direction towards an orthographic camera (w = 0)
uniform vec3 toSun, mist, rimColor;
uniform float isOutdoors;   // 1 under a sky, where there is a floor and things fade as they sink below it
uniform float shadowTexel;  // its width in the world; 0 without a shadow map
uniform float seconds;

// Warm sun against a blue sky and a rosy bounce: shadows come out violet.
const vec3 SUN = vec3(0.84, 0.79, 0.42), SKY = vec3(0.41, 0.39, 0.68), BOUNCE = vec3(0.52, 0.32, 0.46);
const vec3 CREASE = vec3(0.22, 0.24, 0.48);
const float GROUND_SPAN = 40.0, SHADOW_SIZE = 1024.0;

// GLSL leaves smoothstep undefined when its edges descend.
float fade(float high, float low, float x) { return 1.0 - smoothstep(low, high, x); }

vec3 towardsEye(vec3 point) { return normalize(eye.xyz - point * eye.w); }

vec2 groundUv(vec3 point, vec3 n) { return (point.xz + n.xz * 0.1) / GROUND_SPAN + 0.5; }

// The skirt hazes as it goes down, and is gone by the row of the window where the clouds begin.
float hazeAt(float height, float screenY)
{
    return isOutdoors * max(0.45 * fade(-1.0, -6.0, height) + 0.35 * fade(-6.0, -14.0, height), fade(-0.6, -0.84, screenY) * fade(-0.8, -1.6, height));
}

// How much the foot of a wall darkens something at this height.
float creaseAt(float height) { return isOutdoors * fade(0.1, -0.5, height) * step(-0.62, height); }

vec3 lightOn(vec3 n, vec3 v, float sun, vec2 screen)
{
    vec3 light = mix(BOUNCE, SKY, n.y * 0.5 + 0.5) + SUN * sun * clamp((dot(n, toSun) + 0.2) / 1.2, 0.0, 1.0);
    light += 0.12 * max(dot(n, v), 0.0) * (1.0 - max(n.y, 0.0));
    float offCenter = isOutdoors * smoothstep(0.18, 0.72, length(screen * vec2(0.5625, 1) + vec2(0.07, 0.12)));
    return light * mix(vec3(1.05, 1.05, 1), vec3(0.92, 0.85, 0.96), offCenter);
}

// finish: gloss, glow. Colours are squared to work in light, which is close enough to true gamma, and cheap.
vec3 shade(vec3 color, vec2 finish, vec3 point, vec3 n, vec3 v, vec3 light, float sun)
{
    vec3 albedo = color * color;
    float edge = 1.0 - clamp(dot(n, v), 0.0, 1.0);
    float rim = edge * edge * edge * (0.14 + 0.4 * finish.x) * smoothstep(-0.6, 0.6, n.y + n.x) * max(step(-0.6, point.y), 1.0 - isOutdoors);
    float highlight = finish.x * sun * 0.55 * pow(max(dot(n, normalize(v + toSun)), 0.0), 48.0);
    return sqrt(max(mix(albedo * light + rimColor * rim + vec3(1, 0.95, 0.85) * highlight, albedo, min(finish.y, 1.0)), 0.0));
}

float opacity(float alpha, float rim, vec3 n, vec3 v)
{
    float edge = 1.0 - clamp(dot(n, v), 0.0, 1.0);
    return alpha * mix(1.0, 0.12 + 1.3 * edge * edge, rim);
}

#if defined(REDUCED)
PASS vec4 sunlit;   // premultiplied
PASS vec4 onGround; // xy: in the ground map, z: how much walls darken it, w: how much their shadows do
#elif !defined(DEPTH)
PASS vec3 position, normal, shadowPosition, clip;
PASS vec4 color;
PASS vec4 finish;   // gloss, glow, cover, rim
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inFinish;
layout(location = 4) in vec4 placeX;
layout(location = 5) in vec4 placeY;
layout(location = 6) in vec4 placeZ;
layout(location = 7) in vec4 inTint;
layout(location = 8) in vec4 inMaterial; // glow, cover, rim

void main()
{
    vec4 local = vec4(inPosition, 1);
    vec3 world = vec3(dot(placeX, local), dot(placeY, local), dot(placeZ, local));
    gl_Position = vec4(world, 1) * toClip;
#ifndef DEPTH
    // Dividing by the squared scale keeps normals true on a squashed object.
    vec3 unscaled = inNormal / max(placeX.xyz * placeX.xyz + placeY.xyz * placeY.xyz + placeZ.xyz * placeZ.xyz, 1e-8);
    vec3 n = normalize(vec3(dot(placeX.xyz, unscaled), dot(placeY.xyz, unscaled), dot(placeZ.xyz, unscaled)));
    vec4 paint = inColor * inTint;
    vec4 surface = vec4(inFinish.x, max(inFinish.y, inMaterial.x), inMaterial.yz);
#ifdef REDUCED
    vec3 v = towardsEye(world);
    vec2 screen = gl_Position.xy / max(gl_Position.w, 0.01);
    vec3 lit = mix(shade(paint.rgb, surface.xy, world, n, v, lightOn(n, v, 1.0, screen), 1.0), mist, hazeAt(world.y, screen.y));
    sunlit = vec4(lit, surface.z) * opacity(paint.a, surface.w, n, v);
    float onFloor = isOutdoors * step(abs(world.y + 0.5), 0.12);
    onGround = vec4(groundUv(world, n), vec2(creaseAt(world.y), onFloor * step(0.5, n.y)) * (1.0 - surface.y));
#else
    position = world;
    normal = n;
    color = paint;
    finish = surface;
    clip = gl_Position.xyw;

    // Looking the shadow up a little off the surface removes acne without detaching shadows.
    shadowPosition = (vec4(world + n * shadowTexel * 2.6, 1) * toShadow).xyz * 0.5 + 0.5;
#endif
#endif
}

#elif defined(DEPTH)
void main() {}

#elif defined(REDUCED)
uniform sampler2D groundMap;
out vec4 result;

void main()
{
    vec2 dark = textureLod(groundMap, onGround.xy, 0.0).rb * onGround.zw;
    result = vec4(sunlit.rgb * (1.0 - dark.x * vec3(0.44, 0.42, 0.26)) * (1.0 - dark.y * vec3(0.37, 0.37, 0.15)), sunlit.a);
}

#else
uniform sampler2D groundMap, shadowMap;
out vec4 result;

// 4 x 4 taps, the outer ones weighted by the place within a texel: a smooth edge three texels wide.
float sunlight()
{
    vec3 outward = abs(shadowPosition - 0.5);
    if (shadowTexel == 0.0 || max(outward.x, max(outward.y, outward.z)) > 0.495)
        return 1.0;
    vec2 p = shadowPosition.xy * SHADOW_SIZE - 0.5, f = fract(p);
    vec4 across = vec4(1.0 - f.x, 1, 1, f.x), along = vec4(1.0 - f.y, 1, 1, f.y);
    float sum = 0.0;
    for (int y = 0; y < 4; y++)
        for (int x = 0; x < 4; x++)
            sum += across[x] * along[y] * step(shadowPosition.z - 0.0002, texelFetch(shadowMap, ivec2(p) + ivec2(x - 1, y - 1), 0).r);
    return mix(sum / 9.0, 1.0, smoothstep(0.45, 0.495, max(outward.x, outward.y)));
}

#ifdef WATER
// A parabola stands in for the sine, which is slow in software.
vec4 wave(vec4 x)
{
    vec4 t = fract(x * 0.15915494) * 2.0 - 1.0;
    return 4.0 * t * (abs(t) - 1.0);
}

vec3 water(vec3 n, float land)
{
    vec2 p = position.xz;
    float across = p.x + p.y * abs(n.x);
    vec4 bend = wave(vec4(p.y * 3.1 + seconds, p.x * 2.7 - seconds, across * 7.0, across * 11.0));
    vec4 waves = wave(vec4(p.x * 4.3, p.y * 5.2, across * 17.0, position.y * 1.7 + seconds * 5.0) + bend * vec4(1.6, 1.8, 2, 3));
    float swell = waves.x + waves.y;
    vec3 pool = mix(color.rgb, vec3(0.40, 0.88, 0.96), 0.16 * smoothstep(-0.05, 0.5, land)) + 0.09 * fade(0.3, 0.1, abs(swell));
    pool = mix(pool, vec3(1), 0.7 * smoothstep(0.36, 0.40, land + swell * 0.035));
    vec3 fall = mix(mix(color.rgb, vec3(0.5, 0.93, 1), 0.55), vec3(1), 0.6 * smoothstep(0.8, 1.1, waves.z + waves.w));
    float level = max(n.y, 0.0);
    return mix(mix(fall, pool, smoothstep(0.5, 0.9, level)), vec3(1), 2.6 * level * (1.0 - level));
}
#endif

void main()
{
    vec3 n = normalize(normal), v = towardsEye(position);
    vec2 screen = clip.xy / clip.z;
    vec2 ground = textureLod(groundMap, groundUv(position, n), 0.0).rg * isOutdoors;
    float sun = sunlight();
    vec3 light = lightOn(n, v, sun, screen);
#ifdef WATER
    vec3 lit = water(n, ground.y) * sqrt(mix(light, vec3(1), 0.55));
#else
    vec3 lit = shade(color.rgb, finish.xy, position, n, v, light * mix(vec3(1), CREASE, ground.x * creaseAt(position.y)), sun);
#endif
    result = vec4(mix(lit, mist, hazeAt(position.y, screen.y)), finish.z) * opacity(color.a, finish.w, n, v);
}
#endif
