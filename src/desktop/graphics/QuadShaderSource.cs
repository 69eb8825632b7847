/*
 * Shader text for QuadDrawer, which compiles both stages into one program and sets their uniforms
 * by name.
 */
namespace Mirrowfen.Desktop;

/// <summary>GLSL of interface quads: texture times vertex colour, both with straight (not premultiplied) alpha.</summary>
public static class QuadShaderSource
{
    /// <summary>
    /// Attribute locations 0 to 2 match the pointers set in QuadDrawer's constructor; the colour
    /// bytes arrive already scaled to 0..1.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 a_position;
        layout(location = 1) in vec2 a_uv;
        layout(location = 2) in vec4 a_color;

        uniform mat4 u_viewProjection;

        out vec2 v_uv;
        out vec4 v_color;

        void main() {
            v_uv = a_uv;
            v_color = a_color;
            gl_Position = u_viewProjection * vec4(a_position, 1.0);
        }
        """;

    /// <summary>
    /// A white texel leaves the vertex colour unchanged.
    /// </summary>
    public const string Fragment = """
        uniform sampler2D u_texture;

        in vec2 v_uv;
        in vec4 v_color;

        out vec4 o_color;

        void main() {
            o_color = texture(u_texture, v_uv) * v_color;
        }
        """;
}
