// Copies the world to the screen, blurring along each edge that it finds so that the steps in it disappear.
PASSED vec2 point;

#ifdef VERTEX
void main() {
    point = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(point * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D world;
uniform vec2 texel;
out vec4 pixel;

// Red counts for much: teal against a pale floor differs little in brightness.
float tone(vec2 offset) {
    return dot(textureLod(world, point + offset * texel, 0.0).rgb, vec3(0.45, 0.4, 0.15));
}

void main() {
    float lowLeft = tone(vec2(-0.5, -0.5));
    float lowRight = tone(vec2(0.5, -0.5));
    float highLeft = tone(vec2(-0.5, 0.5));
    float highRight = tone(vec2(0.5, 0.5));
    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);

    // The nearer an edge is to level or upright, the longer its steps and the further the blur must reach.
    vec2 size = abs(along);
    vec2 reach = clamp(along / (min(size.x, size.y) + 0.04), -3.0, 3.0) * 0.42 * texel;
    pixel = 0.5 * (textureLod(world, point - reach, 0.0) + textureLod(world, point + reach, 0.0));
}
#endif
