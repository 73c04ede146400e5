// A mesh in one colour: shadow casters, silhouettes and outlines.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

uniform mat4 uModel;
uniform mat4 uToClip;
uniform vec2 uShift;   // across the screen, in clip units
uniform vec4 uPull;    // a step towards the eye, in clip space, that counts for the depth test only

void main()
{
    vec4 clip = uToClip * (uModel * vec4(aPosition, 1.0));
#ifndef DEPTH_ONLY
    vec4 pulled = clip + uPull;
    clip.z = pulled.w > 0.01 ? max(pulled.z / pulled.w, -1.0) * clip.w : clip.z;
    clip.xy += uShift * clip.w;
#endif
    gl_Position = clip;
}
#endif

#ifdef FRAGMENT
uniform vec4 uColor;

out vec4 oColor;

void main()
{
    oColor = vec4(uColor.rgb * uColor.a, uColor.a);
}
#endif
