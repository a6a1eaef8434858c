// Solid things under the sun. GLOSSY, TILED, VEIL and DEPTH_ONLY choose the kind.
#ifndef DEPTH_ONLY
PASSED vec4 paint;
PASSED vec3 normal;
PASSED vec3 worldPoint;
PASSED vec3 meshPoint;
PASSED vec3 shadowPoint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec3 inMeshPoint;
uniform mat4 toWorld;
uniform mat4 toClip;
uniform mat4 toShadow;
uniform float shadowTexel; // in world units
uniform vec4 color;

void main() {
    vec4 world = toWorld * vec4(inPosition, 1.0);
    gl_Position = toClip * world;
#ifndef DEPTH_ONLY
    paint = inColor * color;
    normal = normalize(mat3(toWorld) * inNormal);
    worldPoint = world.xyz;
    meshPoint = inMeshPoint;
    // Looking the shadow up a little way off the surface keeps a surface from shadowing itself.
    shadowPoint = (toShadow * vec4(world.xyz + normal * shadowTexel * 2.0, 1.0)).xyz;
#endif
}
#elif defined(DEPTH_ONLY)
void main() {}
#elif defined(VEIL)
out vec4 pixel;

void main() {
    pixel = vec4(paint.rgb, 1.0) * paint.a;
}
#else
const vec3 SUN = vec3(0.56, 0.51, 0.28);
const vec3 SKY = vec3(0.53, 0.55, 0.74);
const vec3 GROUND = vec3(0.36, 0.29, 0.46);
const vec3 FILL = vec3(0.26, 0.24, 0.17); // from the eye, so that no face is ever dull
const float WRAP = 0.2;

uniform sampler2DShadow shadows;
uniform float shadowStep; // one texel of the map
uniform vec3 toSun;
uniform vec3 eye;
uniform float greying;
out vec4 pixel;

// Four filtered taps on a tilted square weigh 4 x 4 texels, and hide the map's own grid.
float sunlight() {
    float lit = texture(shadows, shadowPoint + shadowStep * vec3(-1.2, -0.4, 0.0))
        + texture(shadows, shadowPoint + shadowStep * vec3(0.4, -1.2, 0.0))
        + texture(shadows, shadowPoint + shadowStep * vec3(1.2, 0.4, 0.0))
        + texture(shadows, shadowPoint + shadowStep * vec3(-0.4, 1.2, 0.0));
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    return max(fromCentre.x, fromCentre.y) > 0.495 ? 1.0 : lit * 0.25;
}

#ifdef TILED
uniform vec4 tileLight;
uniform vec4 tileDark;
uniform vec4 tileGrout;
uniform vec2 tileOrigin;
uniform float tileSize;
uniform float groutWidth;

vec3 albedo() {
    vec2 tile = (worldPoint.xz - tileOrigin) / tileSize;
    vec2 toEdge = 0.5 - abs(fract(tile) - 0.5);
    vec2 inside = clamp((toEdge - 0.5 * groutWidth / tileSize) / fwidth(tile) + 0.5, 0.0, 1.0);
    vec3 face = mix(tileLight.rgb, tileDark.rgb, mod(floor(tile.x) + floor(tile.y), 2.0));
    return paint.rgb * mix(tileGrout.rgb, face, inside.x * inside.y);
}
#elif defined(PATCHED)
// Five vectors a patch: three rows that carry a point into the patch's unit solid, its colour, and its two switches.
uniform vec4 patches[60];
uniform int patchCount;

vec3 albedo() {
    vec3 surface = paint.rgb;
    for (int i = 0; i < patchCount * 5; i += 5) {
        vec2 isBoxIsMirrored = patches[i + 4].xy;
        vec4 point = vec4(mix(meshPoint.x, abs(meshPoint.x), isBoxIsMirrored.y), meshPoint.yz, 1.0);
        vec3 local = abs(vec3(dot(patches[i], point), dot(patches[i + 1], point), dot(patches[i + 2], point)));
        float reach = mix(length(local), max(local.x, max(local.y, local.z)), isBoxIsMirrored.x);
        float inside = clamp((1.0 - reach) / clamp(fwidth(reach), 1e-4, 1.5) + 0.5, 0.0, 1.0);
        surface = mix(surface, patches[i + 3].rgb, inside * patches[i + 3].a);
    }
    return surface;
}
#else
vec3 albedo() {
    return paint.rgb;
}
#endif

void main() {
    vec3 n = normalize(normal);
    vec3 surface = albedo();
    surface = mix(surface, vec3(dot(surface, vec3(0.36, 0.5, 0.14))), greying);
    surface *= surface;

    float lit = sunlight();
    float facing = max((dot(n, toSun) + WRAP) / (1.0 + WRAP), 0.0);
    vec3 light = surface * (SUN * facing * lit + mix(GROUND, SKY, n.y * 0.5 + 0.5));
#ifdef GLOSSY
    vec3 toEye = normalize(eye - worldPoint);
    float edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
    light += FILL * surface * (1.0 - edge) * (1.0 - 0.7 * facing * lit);
    light += 0.55 * edge * edge * edge * mix(surface, vec3(1.0), 0.4);
    light += 0.28 * lit * pow(max(dot(n, normalize(toSun + toEye)), 0.0), 36.0);
#endif
    pixel = vec4(sqrt(light), 1.0);
}
#endif
