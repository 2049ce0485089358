uniform sampler2D atlas; // red is brightness, green the white heat of a glowing core

in vec2 atlasPlace;
in vec4 paint; // premultiplied, so that light and smoke share one batch
in float heat;
out vec4 pixel;

void main()
{
    vec4 shape = texture(atlas, atlasPlace);
    pixel = vec4(paint.rgb * shape.r + heat * shape.g, paint.a * shape.a);
}
