// One triangle over the whole target. It shows an image as it is, through BLOOD, or with its edges smoothed by SMOOTH;
// WIPE needs no image.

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
#elif defined(SMOOTH)
    // Where brightness steps, the pixel is blended with its neighbours along the step and not across it. Each read
    // between four pixels is their average.
    const vec3 Luma = vec3(0.3, 0.59, 0.11);
    vec2 texel = 1.0 / uSize;
    vec3 middle = texture(uImage, vUv).rgb;
    float lowLeft = dot(texture(uImage, vUv + vec2(-0.5, -0.5) * texel).rgb, Luma);
    float lowRight = dot(texture(uImage, vUv + vec2(0.5, -0.5) * texel).rgb, Luma);
    float highLeft = dot(texture(uImage, vUv + vec2(-0.5, 0.5) * texel).rgb, Luma);
    float highRight = dot(texture(uImage, vUv + vec2(0.5, 0.5) * texel).rgb, Luma);
    float here = dot(middle, Luma);
    float darkest = min(here, min(min(lowLeft, lowRight), min(highLeft, highRight)));
    float brightest = max(here, max(max(lowLeft, lowRight), max(highLeft, highRight)));
    if (brightest - darkest < max(0.03, brightest * 0.12))
    {
        oColor = vec4(middle, 1.0);
        return;
    }

    // Across the rise in brightness, turned a quarter: the way the edge runs, longer the straighter it is.
    vec2 along = vec2((lowLeft + lowRight) - (highLeft + highRight), (lowRight + highRight) - (lowLeft + highLeft));
    float evenness = max((lowLeft + lowRight + highLeft + highRight) * 0.03, 0.008);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + evenness), -8.0, 8.0) * texel;
    vec3 near = 0.5 * (texture(uImage, vUv - along / 6.0).rgb + texture(uImage, vUv + along / 6.0).rgb);
    vec3 far = 0.5 * near + 0.25 * (texture(uImage, vUv - along * 0.5).rgb + texture(uImage, vUv + along * 0.5).rgb);
    float farLuma = dot(far, Luma);

    // Reaching past the edge's ends brings in what lies beyond them.
    oColor = vec4(farLuma < darkest || farLuma > brightest ? near : far, 1.0);
#elif defined(WIPE)
    oColor = vec4(uColor.rgb, 1.0) * uColor.a * clamp(length((vUv - 0.5) * uSize) - uAmount + 1.0, 0.0, 1.0);
#else
    oColor = texelFetch(uImage, ivec2(gl_FragCoord.xy), 0) * uColor.a;
#endif
}
#endif
