// Meshes, particles and trails. LIT adds the light, SHADOW_TAPS the sun's shadows, LAMPS the nearby lamps,
// TEXTURED the material's texture, and DRESSED the weapon skins and the fill level.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

PASSED vec2 vUv;
centroid PASSED vec4 vColor;
#ifdef LIT
PASSED vec3 vFromEye;
centroid PASSED vec3 vNormal;
centroid PASSED vec2 vFinish;
#endif
#ifdef SHADOW_TAPS
PASSED vec3 vShadow;
#endif
#ifdef DRESSED
PASSED vec3 vLocal;
PASSED vec3 vLocalNormal;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish;

uniform mat4 uModel;
uniform mat4 uNormals;     // turns normals as the model turns places, also under an uneven or mirroring scale
uniform mat4 uToClip;
uniform mat4 uToShadow;
uniform vec3 uEye;
uniform vec4 uColor;
uniform float uShadowOffset;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    gl_Position = uToClip * world;
    vUv = aUv;
    vColor = aColor * uColor;
#ifdef LIT
    vNormal = normalize(mat3(uNormals) * aNormal);
    vFromEye = world.xyz - uEye;
    vFinish = aFinish.xy;
#endif
#ifdef SHADOW_TAPS
    vShadow = (uToShadow * vec4(world.xyz + vNormal * uShadowOffset, 1.0)).xyz;
#endif
#ifdef DRESSED
    vLocal = aPosition;
    vLocalNormal = aNormal;
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D uTexture;
uniform float uCover;      // 0 adds to what is behind, 1 covers it
uniform vec4 uOverride;    // a colour, and how far it replaces the surface's
uniform float uSaturation;
uniform vec3 uEmission;

// Light is summed as squares, which is close to linear, and its root multiplies the authored colour.
uniform vec3 uToSun;
uniform vec3 uSunLight;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;
uniform vec3 uRim;
uniform vec3 uZenith;
uniform vec3 uHaze;
uniform vec3 uHazeRange;   // start, 1 / depth, most
uniform int uLampCount;
uniform vec4 uLamps[8];    // in pairs: place from the eye and 1 / range squared, then light

uniform sampler2DShadow uShadowMap;
uniform float uShadowTexel;

uniform sampler2D uSkin;
uniform vec4 uDress;       // skin, gold, fill height, 1 / fill edge

out vec4 oColor;

const vec3 Luma = vec3(0.3, 0.59, 0.11);

float sunShare()
{
#ifdef SHADOW_TAPS
#if SHADOW_TAPS == 1
    float lit = texture(uShadowMap, vShadow);
#else
    float lit = (texture(uShadowMap, vShadow + vec3(0.8, 0.2, 0.0) * uShadowTexel)
        + texture(uShadowMap, vShadow + vec3(-0.57, 0.59, 0.0) * uShadowTexel)
        + texture(uShadowMap, vShadow + vec3(-0.23, -0.79, 0.0) * uShadowTexel)) / 3.0;
#endif
    vec2 fromMiddle = abs(vShadow.xy - 0.5);
    return mix(lit, 1.0, clamp(max(fromMiddle.x, fromMiddle.y) * 14.0 - 6.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}

void main()
{
    vec3 color = vColor.rgb;
    float alpha = vColor.a;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    color *= texel.rgb / max(texel.a, 0.004);
    alpha *= texel.a;
#endif

#ifdef LIT
    float gloss = vFinish.y;
#ifdef DRESSED
    vec3 facing = abs(vLocalNormal);
    vec2 wrapped = facing.x >= max(facing.y, facing.z) ? vLocal.zy : facing.y >= facing.z ? vLocal.zx : vLocal.xy;
    float tone = dot(color, Luma);
    color = mix(color, texture(uSkin, wrapped * 4.0).rgb * min(0.05 + tone * 2.3, 1.05), uDress.x);
    color = mix(color, vec3(1.0, 0.76, 0.2) * min(0.05 + tone * 2.3, 1.05), uDress.y);
    gloss = max(gloss, uDress.y * 0.7);
    color = mix(color, tone * vec3(0.36, 0.42, 0.62), clamp((vLocal.y - uDress.z) * uDress.w + 0.5, 0.0, 1.0));
#endif
    vec3 normal = normalize(vNormal);
    float distance = length(vFromEye);
    vec3 view = vFromEye / distance;
    float toward = dot(normal, uToSun);
    float sun = clamp(toward * 1.15, 0.0, 1.0) * sunShare();

    // The sky is brighter on one side, so that walls in shade still differ.
    vec3 light = mix(uGroundLight, uSkyLight, normal.y * 0.4 + 0.6) * (1.0 + 0.1 * toward + 0.12 * normal.x * normal.x);
    light += uSunLight * sun;
#ifdef LAMPS
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLamps[2 * i].xyz - vFromEye;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * uLamps[2 * i].w, 0.0);
        light += uLamps[2 * i + 1].rgb * (reach * reach * max(dot(normal, toLamp) * inversesqrt(squared) * 0.75 + 0.25, 0.0));
    }
#endif

    vec3 lit = color * sqrt(light);
    float facingEye = dot(normal, view);
    float edge = 1.0 - abs(facingEye);
    edge *= edge * edge;
    lit += uRim * (edge * (1.0 - 0.85 * normal.y * normal.y)) * (0.35 + color);

    vec3 mirrored = view - 2.0 * facingEye * normal;
    vec3 sky = mix(uHaze, uZenith, clamp(mirrored.y * 1.6, 0.0, 1.0)) * clamp(mirrored.y * 2.5 + 0.75, 0.2, 1.0);
    float glint = max(dot(mirrored, uToSun), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    lit += gloss * ((sky * (0.55 + color) - lit * 0.5) * (0.2 + 0.45 * edge) + uSunLight * (glint * glint * sun * 0.7));

    color = mix(lit, color * max(uEmission, 0.22), vFinish.x);
    color = mix(vec3(dot(color, Luma)), color, uSaturation);
    color = mix(color, uOverride.rgb, uOverride.a);
    float haze = clamp((distance - uHazeRange.x) * uHazeRange.y, 0.0, 1.0);
    color = mix(color, uHaze, haze * (2.0 - haze) * uHazeRange.z * (1.0 - 0.6 * vFinish.x));
#endif

    oColor = vec4(color * alpha, alpha * uCover);
}
#endif
