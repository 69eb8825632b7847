/*
 * GLSL text that MeshShader compiles into one program per shader kind, putting the kind's defines
 * in front: Lit gets LIT, Water gets LIT and WATER, Unlit gets neither. The water blocks of the
 * fragment stage sit inside or beside LIT code and add to its result, so WATER works only together
 * with LIT. Each output of the vertex stage must be declared under the same switch as the matching
 * fragment input, or the program fails to link. Attribute locations have to agree with the vertex
 * layout that MeshDrawer points at its buffers, and uniform names with the strings that MeshShader
 * looks up.
 */
namespace Mirrowfen.Desktop;

/// <summary>
/// GLSL of the three surface shaders, one source with switches: LIT for the sun, the sky and shadows, WATER for waves
/// and a moving sheen on top of that, neither for unlit colour.
/// </summary>
public static class MeshShaderSource
{
    /// <summary>
    /// Locations 4 to 7 carry the rows of a row-vector matrix; mat4 takes them as columns, which is
    /// the same transform for the column vectors used here. Normals go through mat3(world) and are
    /// normalised, so a uniform scale drops out. The water offset runs from 0 where sin(a) * cos(b)
    /// is 1 down to -0.09 where it is -1, and only faces with normal.y above 0.5 get tilted
    /// normals. Sky light is scaled by 1.2 facing up and 1.0 facing down. u_sunDirection points the
    /// way the light travels, hence the minus in the dot product.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 a_position;
        layout(location = 1) in vec3 a_normal;
        layout(location = 2) in vec2 a_uv;
        layout(location = 3) in vec4 a_color;
        layout(location = 4) in vec4 a_world0;
        layout(location = 5) in vec4 a_world1;
        layout(location = 6) in vec4 a_world2;
        layout(location = 7) in vec4 a_world3;
        layout(location = 8) in vec4 a_tint;

        uniform mat4 u_viewProjection;
        uniform mat4 u_light;
        uniform float u_normalOffset;
        uniform float u_time;
        uniform vec3 u_sunDirection;
        uniform vec3 u_sun;
        uniform vec3 u_sky;

        out vec2 v_uv;
        #ifdef LIT
        // Lit, the vertex colour goes out already multiplied by the sky's light and by the sun's: the rasteriser sets up
        // and interpolates every output of every triangle, and these are fewer.
        out vec3 v_base;
        out vec3 v_direct;
        out float v_alpha;
        out vec3 v_light;
        #else
        out vec4 v_color;
        #endif
        #ifdef WATER
        out vec3 v_world;
        out vec3 v_normal;
        #endif

        void main() {
            mat4 world = mat4(a_world0, a_world1, a_world2, a_world3);
            vec4 position = world * vec4(a_position, 1.0);
            vec3 normal = normalize(mat3(world) * a_normal);
        #ifdef WATER
            // Two crossing swells; the surface only ever sinks from its rest height, so it never rises through its banks.
            const float height = 0.045;
            float a = position.x * 1.3 + u_time * 1.6;
            float b = position.z * 1.1 - u_time * 1.2;
            position.y += (sin(a) * cos(b) - 1.0) * height;
            if (normal.y > 0.5)
                normal = normalize(normal + vec3(-1.3 * cos(a) * cos(b), 0.0, 1.1 * sin(a) * sin(b)) * height * 2.0);
        #endif
        #ifdef WATER
            v_world = position.xyz;
            v_normal = normal;
        #endif
            // The light is worked out at the corners: the faces are flat, so it is the same as per pixel, and the
            // software rasteriser pays for every instruction on every pixel. Only the shadow is looked up per pixel.
            // A strong sky, a little stronger from above, and a modest sun: faces turned away and shadows stay gentle.
            vec4 color = a_color * a_tint;
            v_uv = a_uv;
        #ifdef LIT
            v_base = color.rgb * u_sky * (1.1 + 0.1 * normal.y);
            v_direct = color.rgb * u_sun * max(dot(normal, -u_sunDirection), 0.0) * 0.36;
            v_alpha = color.a;
            // Pushed along the normal by about a texel of the shadow map, so that lit faces do not shadow themselves. The
            // sun's projection is orthographic, so the map's coordinates are linear and can be worked out here.
            v_light = (u_light * vec4(position.xyz + normal * u_normalOffset, 1.0)).xyz * 0.5 + 0.5;
        #else
            v_color = color;
        #endif
            gl_Position = u_viewProjection * position;
        }
        """;

    /// <summary>
    /// The sum of the direct light's channels serves as the facing amount: at zero no tap is taken
    /// and sunlight returns 1, which still leaves zero direct light. Positions outside the shadow
    /// map also return 1, so they are fully lit. With four taps the spread is 2, putting the first
    /// at (-0.5, -1.5) texels, and three lit taps of four give 0.75; a single tap stays at the
    /// centre. The taps array holds four entries, so u_shadows must not exceed 4. The water sheen
    /// starts at a wave of 0.55 and adds at most 0.22. Emission is added last and leaves alpha
    /// alone.
    /// </summary>
    public const string Fragment = """
        uniform sampler2D u_texture;
        uniform sampler2DShadow u_shadowMap;
        uniform vec4 u_color;
        uniform vec3 u_emission;
        uniform float u_shadows;
        uniform vec2 u_shadowTexel;
        uniform float u_time;

        in vec2 v_uv;
        #ifdef LIT
        in vec3 v_base;
        in vec3 v_direct;
        in float v_alpha;
        in vec3 v_light;
        #else
        in vec4 v_color;
        #endif
        #ifdef WATER
        in vec3 v_world;
        in vec3 v_normal;
        #endif

        out vec4 o_color;

        #ifdef LIT
        // Four taps on a rotated grid, each a filtered comparison of four texels: soft edges for a third of the
        // cost of a wider pattern, which the software rasteriser feels on every lit pixel.
        const vec2 taps[4] = vec2[](vec2(-0.25, -0.75), vec2(0.75, -0.25), vec2(0.25, 0.75), vec2(-0.75, 0.25));

        // How much of the sun reaches a pixel whose face is turned towards it by the given amount.
        float sunlight(float facing) {
            vec3 p = v_light;
            bool inside = p.x > 0.0 && p.x < 1.0 && p.y > 0.0 && p.y < 1.0 && p.z < 1.0;
            // Faces turned from the sun get no direct light, so they need not look up their shadow. A loop rather than
            // a branch: the software rasteriser runs both sides of a branch for every pixel, but leaves a loop as soon
            // as no pixel of the block is in it any longer. The map has one level, so the taps need no derivatives.
            // u_shadows is the number of taps: 0 without a map, 1 for hard edges, 4 for soft ones.
            int count = inside && facing > 0.0 ? int(u_shadows + 0.5) : 0;
            float spread = count > 1 ? 2.0 : 0.0;
            float lit = 0.0;
            for (int i = 0; i < count; i++)
                lit += textureLod(u_shadowMap, vec3(p.xy + taps[i] * u_shadowTexel * spread, p.z - 0.0008), 0.0);
            return count == 0 ? 1.0 : lit / float(count);
        }
        #endif

        void main() {
            vec4 texel = u_color * texture(u_texture, v_uv);
        #ifdef LIT
            vec3 direct = v_direct;
        #ifndef WATER
            // Water takes no shadow: its sheen would hide one, and it spreads over much of the screen.
            direct *= sunlight(direct.r + direct.g + direct.b);
        #endif
            vec3 rgb = texel.rgb * (v_base + direct);
            float alpha = v_alpha * texel.a;
        #ifdef WATER
            vec3 n = normalize(v_normal);
            float wave = sin(v_world.x * 2.3 + u_time * 1.1 + sin(v_world.z * 1.7 - u_time * 0.7) * 1.6)
                * sin(v_world.z * 2.1 - u_time * 0.9 + sin(v_world.x * 1.3 + u_time * 0.5) * 1.4);
            rgb += vec3(smoothstep(0.55, 0.95, wave) * 0.22 * max(n.y, 0.0));
        #endif
        #else
            vec4 albedo = v_color * texel;
            vec3 rgb = albedo.rgb;
            float alpha = albedo.a;
        #endif
            o_color = vec4(rgb + u_emission, alpha);
        }
        """;
}
