// Sprites, particles and the canvas.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec4 view[4];

out vec2 coordinates;
out vec4 shade;

void main()
{
    gl_Position = mat4(view[0], view[1], view[2], view[3]) * vec4(position, 1.0);
    coordinates = uv;
    shade = color;
}
