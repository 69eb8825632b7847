/*
 * Samples the copied region along u_step in one direction only, so BlurFilter draws with it twice,
 * swapping its scratch targets and turning the step from across to down.
 */
namespace Mirrowfen.Desktop;

/// <summary>GLSL of one direction of a separable gaussian blur, drawn as a triangle that covers the viewport.</summary>
public static class BlurShaderSource
{
    /// <summary>
    /// Needs no vertex buffer: vertex IDs 0, 1 and 2 give corners (0,0), (2,0) and (0,2), hence
    /// clip positions (-1,-1), (3,-1) and (-1,3).
    /// </summary>
    public const string Vertex = """
        out vec2 v_uv;

        void main() {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            v_uv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The 9 weights are BlurFilter's MaxReach + 1, so the two must change together; each side
    /// weight serves two taps.
    /// </summary>
    public const string Fragment = """
        uniform sampler2D u_source;
        uniform vec2 u_scale;
        uniform vec2 u_min;
        uniform vec2 u_max;
        uniform vec2 u_step;
        uniform int u_reach;
        uniform float u_weights[9];

        in vec2 v_uv;

        out vec4 o_color;

        void main() {
            vec2 uv = v_uv * u_scale;
            vec4 sum = texture(u_source, clamp(uv, u_min, u_max)) * u_weights[0];
            for (int i = 1; i <= u_reach; i++) {
                // Kept to the copied region, which may be smaller than its texture.
                vec2 offset = u_step * float(i);
                sum += (texture(u_source, clamp(uv - offset, u_min, u_max))
                    + texture(u_source, clamp(uv + offset, u_min, u_max))) * u_weights[i];
            }
            o_color = sum;
        }
        """;
}
