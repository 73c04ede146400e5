// One triangle over the whole target. It shows an image as it is, or through BLOOD; WIPE needs no image.

#ifdef VERTEX
layout(location = 0) in vec2 aCorner;

out vec2 vUv;

void main()
{
    vUv = aCorner * 0.5 + 0.5;
    gl_Position = vec4(aCorner, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 vUv;

uniform sampler2D uImage;
uniform vec4 uColor;
uniform vec2 uSize;
uniform float uAmount;
uniform float uDistortion;

out vec4 oColor;

void main()
{
#if defined(BLOOD)
    vec2 fromMiddle = vUv * 2.0 - 1.0;
    vec2 squared = fromMiddle * fromMiddle;
    vec2 place = fromMiddle * uSize / uSize.y;
    float lobes = sin(place.x * 17.0 + 2.0 * sin(place.y * 7.0)) * sin(place.y * 13.0 + 1.3);
    float depth = sqrt(sqrt(dot(squared, squared))) + lobes * 0.045 - (1.15 - 0.36 * uAmount);
    float stain = smoothstep(0.0, 0.025, depth) * min(0.55 + depth * 1.3, 0.9);
    float cover = max(stain, smoothstep(-0.25, 0.15, depth) * 0.45) * min(uAmount * 4.0, 1.0);
    vec3 image = texture(uImage, vUv - fromMiddle * (stain * uDistortion * 0.1)).rgb;
    oColor = vec4(mix(image, uColor.rgb * (1.0 - 0.7 * max(depth, 0.0)), cover), 1.0);
#elif defined(WIPE)
    oColor = vec4(uColor.rgb, 1.0) * uColor.a * clamp(length((vUv - 0.5) * uSize) - uAmount + 1.0, 0.0, 1.0);
#else
    oColor = texelFetch(uImage, ivec2(gl_FragCoord.xy), 0) * uColor.a;
#endif
}
#endif
