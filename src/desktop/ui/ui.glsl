// The UI's triangles. PICTURE reads a sprite or a glyph's distance field; SHAPE cuts by a nine-sliced sprite's alpha.
#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec2 coverage;
layout(location = 3) in vec4 color;

uniform mat4 screenToShape;

out vec2 vUv;
flat out vec2 vCoverage;
out vec4 vColor;
noperspective out vec3 vShapePoint;

void main()
{
    gl_Position = position;
    vUv = uv;
    vCoverage = coverage;
    vColor = color;
    vShapePoint = (screenToShape * vec4(position.xy / position.w, 0.0, 1.0)).xyw;
}
#endif

#ifdef FRAGMENT
in vec2 vUv;
flat in vec2 vCoverage;
in vec4 vColor;
noperspective in vec3 vShapePoint;

uniform sampler2D picture;
uniform sampler2D shape;

// Each holds the bottom left in xy and the top right in zw.
uniform vec4 shapeArea;
uniform vec4 shapeBorder;
uniform vec4 shapeBorderFraction;
uniform vec4 shapeRegion;

out vec4 result;

vec2 progress(vec2 point, vec2 start, vec2 span)
{
    return clamp((point - start) / max(span, 0.001), 0.0, 1.0);
}

void main()
{
    result = vColor;
#ifdef PICTURE
    vec4 texel = texture(picture, vUv);
    result *= vCoverage.x > 0.0 ? vec4(clamp(texel.a * vCoverage.x + vCoverage.y, 0.0, 1.0)) : texel;
#endif
#ifdef SHAPE
    vec2 point = vShapePoint.xy / vShapePoint.z;
    vec2 low = shapeArea.xy + shapeBorder.xy;
    vec2 high = shapeArea.zw - shapeBorder.zw;
    vec2 fraction = progress(point, shapeArea.xy, shapeBorder.xy) * shapeBorderFraction.xy
        + progress(point, low, high - low) * (1.0 - shapeBorderFraction.xy - shapeBorderFraction.zw)
        + progress(point, high, shapeBorder.zw) * shapeBorderFraction.zw;
    result *= texture(shape, mix(shapeRegion.xy, shapeRegion.zw, fraction)).a;
#endif
}
#endif
