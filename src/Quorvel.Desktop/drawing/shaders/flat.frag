in vec2 coordinates;
in vec4 shade;
out vec4 pixel;

uniform sampler2D surface;

void main()
{
    pixel = shade * texture(surface, coordinates);
}
