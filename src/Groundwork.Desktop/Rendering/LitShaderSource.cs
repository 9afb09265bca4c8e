namespace Groundwork.Desktop.Rendering;

/// <summary>
/// GLSL 330 sources of the world shader: ambient plus one directional light, texture (from the atlas) times colour plus emission, fog
/// towards the sky, the sun's shadow in its shadowed variants and a noise dissolve in its dissolving ones. The light has no highlight, so
/// its strength is worked out per vertex: on the flat faces of our meshes that gives the same picture, and a software rasteriser spends
/// its time per pixel. What does change within a face, whether the sun reaches it, is worked out per pixel.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// Vertex stage: every draw is instanced, the model matrix, colour, texture transform, emission, dissolve and atlas cell coming per copy;
    /// the shadowed variant keeps the sun's part of the light apart and passes the position in the shadow map on, the dissolving variant
    /// the local position.
    /// </summary>
    public static string Vertex(bool dissolving, bool shadowed) => $$"""
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        {{InstanceInputs}}
        uniform mat4 mvp;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPos;
        {{(shadowed ? "uniform mat4 lightVP;" : "")}}
        out vec3 fragEye;
        out vec4 fragLight;
        {{(shadowed ? "out vec4 fragShadow;" : "")}}
        out vec2 fragUv;
        flat out vec4 fragEmission;
        flat out vec3 fragCell;
        {{(dissolving ? "out vec3 fragLocal;" : "")}}
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            // The offset from the eye is linear across a triangle, so the fragment stage gets the exact distance for its fog.
            fragEye = world.xyz - viewPos;
            // The cofactor matrix turns normals like the inverse transpose, without an inverse per vertex; the sign of the
            // determinant keeps them pointing out through the mirrored model matrix.
            mat3 m = mat3(instanceTransform);
            mat3 cofactor = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            vec3 normal = normalize(sign(dot(m[0], cofactor[0])) * (cofactor * vertexNormal));
            float diffuse = max(dot(normal, -lightDir), 0.0);
            float sky = 0.8 + 0.2 * normal.y;
            // The surface colour rides on the light, so the fragment stage interpolates one value for both.
            vec4 color = vertexColor * instanceColor;
            {{(shadowed ? ShadowedLight : "fragLight = vec4(color.rgb * (ambientColor * sky + lightColor * diffuse), color.a);")}}
            fragUv = vertexTexCoord * instanceTexTransform.zw + instanceTexTransform.xy;
            fragEmission = instanceEmission;
            fragCell = instanceCell.xyz;
            {{(dissolving ? "fragLocal = vertexPosition;" : "")}}
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// Fragment stage with <paramref name="shadowTaps"/> reads of the shadow map (0 for none, 1 for hard edges, 4 for soft); only the
    /// dissolving variant discards, so every other surface keeps the rasteriser's early depth test.
    /// </summary>
    public static string Fragment(bool dissolving, int shadowTaps) => $$"""
        #version 330
        in vec3 fragEye;
        in vec4 fragLight;
        in vec2 fragUv;
        flat in vec4 fragEmission;
        flat in vec3 fragCell;
        {{(dissolving ? "in vec3 fragLocal;" : "")}}
        {{(shadowTaps > 0 ? ShadowSample(shadowTaps) : "")}}
        uniform sampler2D texture0;
        uniform vec3 fogColor;
        uniform float fogDensity;
        out vec4 finalColor;
        {{AtlasSample}}
        {{(dissolving ? Noise : "")}}
        void main()
        {
            vec4 base = Atlas(fragUv);
            vec3 lit = base.rgb * fragLight.rgb{{(shadowTaps > 0 ? " * Sunlit()" : "")}} + fragEmission.rgb;
            {{(dissolving ? DissolveEdge : "")}}
            float fog = 1.0 - exp(-fogDensity * fogDensity * dot(fragEye, fragEye));
            finalColor = vec4(mix(lit, fogColor, fog), base.a * fragLight.a);
        }
        """;

    /// <summary>
    /// The per-copy inputs at fixed locations above the mesh's own attributes, the same in every world shader, so one shader's instance
    /// data never lands on another's vertex colours or normals in a mesh's vertex array.
    /// </summary>
    public const string InstanceInputs = """
        layout(location = 8) in mat4 instanceTransform;
                layout(location = 12) in vec4 instanceColor;
                layout(location = 13) in vec4 instanceTexTransform;
                layout(location = 14) in vec4 instanceEmission;
                layout(location = 15) in vec4 instanceCell;
        """;

    // The shadow map position of the vertex, and in its last channel how much of the light a full shadow leaves (the ambient's share),
    // which follows the per-vertex light. The fade towards the map's edge must be per pixel: the ground is a few huge triangles.
    private const string ShadowedLight = """
        fragLight = vec4(color.rgb * (ambientColor * sky + lightColor * diffuse), color.a);
                vec4 shadow = lightVP * world;
                float ambientShare = dot(ambientColor * sky, vec3(1.0)) / max(dot(ambientColor * sky + lightColor * diffuse, vec3(1.0)), 1e-4);
                fragShadow = vec4(shadow.xyz * 0.5 + 0.5, ambientShare);
        """;

    // How much of the light reaches the pixel: 1 in the open, the ambient's share in full shadow. The map stores the faces turned from
    // the sun, so a small bias is enough. Shadows fade out towards the edge of the map's square instead of stopping at a line, and
    // nothing beyond its depth is shadowed.
    private static string ShadowSample(int taps) => $$"""
        in vec4 fragShadow;
        uniform sampler2D shadowMap;
        uniform float shadowTexel;
        float Sunlit()
        {
            float depth = fragShadow.z - 0.001;
            {{(taps == 1
                ? "float lit = depth > texture(shadowMap, fragShadow.xy).r ? 0.0 : 1.0;"
                : """
                float lit = 0.0;
                        for (int i = 0; i < 4; i++)
                        {
                            vec2 offset = vec2((i & 1) == 0 ? -0.5 : 0.5, i < 2 ? -0.5 : 0.5) * shadowTexel;
                            lit += depth > texture(shadowMap, fragShadow.xy + offset).r ? 0.0 : 0.25;
                        }
                """)}}
            vec2 edge = abs(fragShadow.xy - 0.5);
            float fade = max(clamp((max(edge.x, edge.y) - 0.4) * 10.0, 0.0, 1.0), step(1.0, fragShadow.z));
            return mix(fragShadow.w, 1.0, max(lit, fade));
        }
        """;

    // The texture repeats inside its atlas cell. The mip level follows the unrepeated coordinates, so the jump where the texture wraps
    // round leaves no seam, and stops at the atlas's coarsest safe level, past which a cell's border would no longer hold its samples.
    private static readonly string AtlasSample = $$"""
        vec4 Atlas(vec2 uv)
        {
            vec2 dx = dFdx(uv);
            vec2 dy = dFdy(uv);
            float texels = max(dot(dx, dx), dot(dy, dy)) * {{ProceduralTextures.Size * ProceduralTextures.Size}}.0;
            float limit = min(1.0, {{1 << TextureAtlas.MaxLod}}.0 * inversesqrt(max(texels, 1e-8)));
            return textureGrad(texture0, fragCell.xy + fract(uv) * fragCell.z, dx * fragCell.z * limit, dy * fragCell.z * limit);
        }
        """;

    private const string Noise = """
        float hash(vec3 p)
        {
            p = fract(p * 0.3183099 + 0.1);
            p *= 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }

        float valueNoise(vec3 x)
        {
            vec3 i = floor(x);
            vec3 f = fract(x);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(mix(hash(i), hash(i + vec3(1, 0, 0)), f.x),
                           mix(hash(i + vec3(0, 1, 0)), hash(i + vec3(1, 1, 0)), f.x), f.y),
                       mix(mix(hash(i + vec3(0, 0, 1)), hash(i + vec3(1, 0, 1)), f.x),
                           mix(hash(i + vec3(0, 1, 1)), hash(i + vec3(1, 1, 1)), f.x), f.y), f.z);
        }
        """;

    // Burns the surface away where the noise is below the dissolve amount, with a glowing rim just above it.
    private const string DissolveEdge = """
        float n = 0.7 * valueNoise(fragLocal * 7.0) + 0.3 * valueNoise(fragLocal * 19.0);
            if (n < fragEmission.a * 1.001) discard;
            lit = mix(lit, vec3(1.0, 0.55, 0.15), 1.0 - smoothstep(0.0, 0.06, n - fragEmission.a));
        """;
}
