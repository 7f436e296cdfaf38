namespace TwelveDoors.Desktop.graphics;

/// <summary>
/// GLSL 330 sources of the two shaders. The attribute, matrix and sampler names are the ones Rlgl binds for every
/// program it loads. Masks are in framebuffer pixels with the origin at the bottom-left corner and keep their inside.
/// </summary>
internal static class Shaders
{
    public const string VERTEX = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Texture shader, pass 0: the texel unchanged.</summary>
    public const string TEXTURE_PLAIN = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord);
        }
        """;

    /// <summary>Texture shader, pass 1: the texel times _Color, kept only inside the mask (1 rectangle, 2 circle).</summary>
    public const string TEXTURE_TINTED = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 _Color;
        uniform int _MaskType;
        uniform vec4 _MaskInfo;
        out vec4 finalColor;
        void main()
        {
            vec2 p = gl_FragCoord.xy;
            if (_MaskType == 1)
            {
                if (p.x < _MaskInfo.x || p.y < _MaskInfo.y || p.x >= _MaskInfo.x + _MaskInfo.z || p.y >= _MaskInfo.y + _MaskInfo.w) discard;
            }
            else if (_MaskType == 2)
            {
                if (distance(p, _MaskInfo.xy) >= _MaskInfo.z) discard;
            }
            finalColor = texture(texture0, fragTexCoord) * _Color;
        }
        """;

    /// <summary>Vertex-colour shader, pass 0: the interpolated vertex colour.</summary>
    public const string VERTEX_COLOR = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;
}
