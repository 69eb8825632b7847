/*
 * Moves each caster vertex by its world matrix, then by u_light, so that rasterising leaves its
 * depth in the map.
 */
namespace Mirrowfen.Desktop;

/// <summary>GLSL that draws shadow casters into the shadow map: depth only.</summary>
public static class DepthShaderSource
{
    /// <summary>
    /// The four a_world vectors are the matrix's columns, not its rows.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 a_position;
        layout(location = 4) in vec4 a_world0;
        layout(location = 5) in vec4 a_world1;
        layout(location = 6) in vec4 a_world2;
        layout(location = 7) in vec4 a_world3;

        uniform mat4 u_light;

        void main() {
            gl_Position = u_light * (mat4(a_world0, a_world1, a_world2, a_world3) * vec4(a_position, 1.0));
        }
        """;

    /// <summary>
    /// Empty because depth is written without it and DepthTarget has no colour attachment.
    /// </summary>
    public const string Fragment = """
        void main() {
        }
        """;
}
