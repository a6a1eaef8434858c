// Unlit, premultiplied quads: the sky, effects and everything flat.
PASSED vec2 texturePoint;
PASSED vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inTexturePoint;
layout(location = 2) in vec4 inColor;
uniform mat4 toClip;

void main() {
    texturePoint = inTexturePoint;
    tint = vec4(inColor.rgb, 1.0) * clamp(inColor.a, 0.0, 1.0);
    gl_Position = toClip * vec4(inPosition, 1.0);
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main() {
#ifdef TEXTURED
    pixel = texture(picture, texturePoint) * tint;
#else
    pixel = tint;
#endif
}
#endif
