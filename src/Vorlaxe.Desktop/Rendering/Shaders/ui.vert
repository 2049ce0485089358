layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;

uniform vec2 screenSize;

out vec2 uv;
flat out vec4 tint;

void main()
{
    uv = texturePoint;
    tint = color;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
