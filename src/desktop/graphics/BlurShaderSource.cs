namespace Mirrowfen.Desktop;

/// <summary>GLSL of one direction of a separable gaussian blur, drawn as a triangle that covers the viewport.</summary>
public static class BlurShaderSource
{
    public const string Vertex = """
        out vec2 v_uv;

        void main() {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            v_uv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    public const string Fragment = """
        uniform sampler2D u_source;
        uniform vec2 u_scale;
        uniform vec2 u_min;
        uniform vec2 u_max;
        uniform vec2 u_step;
        uniform float u_sigma;

        in vec2 v_uv;

        out vec4 o_color;

        void main() {
            vec2 uv = v_uv * u_scale;
            vec4 sum = vec4(0.0);
            float total = 0.0;
            for (int i = -8; i <= 8; i++) {
                float weight = exp(-0.5 * float(i * i) / (u_sigma * u_sigma));
                // Kept to the copied region, which may be smaller than its texture.
                vec2 at = clamp(uv + u_step * float(i), u_min, u_max);
                sum += texture(u_source, at) * weight;
                total += weight;
            }
            o_color = sum / total;
        }
        """;
}
