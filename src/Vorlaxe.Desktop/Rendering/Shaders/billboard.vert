layout(location = 0) in vec3 position;
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 color;

uniform mat4 worldToClip;

out vec2 atlasPlace;
out vec4 paint;
out float heat;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    atlasPlace = place;
    paint = color;
    heat = max(max(color.r, max(color.g, color.b)) - color.a, 0.0);
}
