layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;

uniform mat4 modelToClip;

out vec3 paint;

void main()
{
    gl_Position = modelToClip * vec4(position, 1.0);
    paint = color.rgb;
}
