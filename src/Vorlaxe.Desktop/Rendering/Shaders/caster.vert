#include "shadow.glsl"

layout(location = 0) in vec3 position;
uniform mat4 model;

void main()
{
    gl_Position = sunClip((model * vec4(position, 1.0)).xyz);
}
