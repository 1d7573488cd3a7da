using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// The one lit shader. Software GL spends its time per pixel, so light is summed per vertex (static
/// faces are split to about a metre, which keeps the pools of lamp light round) and only fog, texture and
/// the gamma step run per pixel. Colours are treated as gamma 2: squared in, square root out.
/// Two builds of it: one without discard for opaque surfaces (keeps early depth rejection), one with it
/// for cut-out materials.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 8;

    private const string Vs = """
        #version 330
        #define MAX_LIGHTS 8
        in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal;
        uniform mat4 mvp; uniform mat4 matModel; uniform mat4 matNormal;
        uniform vec3 ambient; uniform vec3 emission;
        uniform vec3 dirLightDir; uniform vec3 dirLightColor;
        uniform int numLights; uniform vec3 lightPos[MAX_LIGHTS]; uniform vec3 lightColor[MAX_LIGHTS]; uniform float lightRange[MAX_LIGHTS];
        out vec3 fragPosition; out vec2 fragTexCoord; out vec3 fragLight;
        void main() {
            vec3 p = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 light = ambient + emission + dirLightColor * max(dot(n, -dirLightDir), 0.0);
            for (int i = 0; i < numLights; i++) {
                vec3 d = lightPos[i] - p; float dist = max(length(d), 0.0001);
                // Reaches 0 at the range, and falls fast near the lamp, so a lamp makes a pool, not a lit room.
                float s = clamp(1.0 - dist / lightRange[i], 0.0, 1.0);
                float att = s * s / (1.0 + 0.8 * dist * dist);
                // A little wrap so faces beside a lamp are not cut off hard at 90 degrees.
                float lambert = clamp((dot(n, d / dist) + 0.2) / 1.2, 0.0, 1.0);
                light += lightColor[i] * (lambert * att);
            }
            fragPosition = p; fragTexCoord = vertexTexCoord; fragLight = light;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fs = """
        #version 330
        in vec3 fragPosition; in vec2 fragTexCoord; in vec3 fragLight;
        uniform sampler2D texture0; uniform vec4 colDiffuse;
        uniform vec3 viewPos; uniform int fogOn; uniform float fogStart; uniform float fogEnd; uniform vec3 fogColor;
        uniform float alphaCutoff;
        out vec4 finalColor;
        void main() {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse;
        #ifdef CUTOUT
            if (base.a < alphaCutoff) discard;
        #endif
            vec3 c = base.rgb * base.rgb * fragLight;
            if (fogOn != 0) {
                float f = clamp((fogEnd - length(viewPos - fragPosition)) / max(fogEnd - fogStart, 0.001), 0.0, 1.0);
                c = mix(fogColor * fogColor, c, f);
            }
            finalColor = vec4(sqrt(c), base.a);
        }
        """;

    /// <param name="pass">The pass the shader's draws go through; it is told of every program switch so it can skip repeats. Without one, each setter binds its program itself.</param>
    public LitShader(MeshPass? pass = null)
    {
        Opaque = new Variant(LoadShaderFromMemory(Vs, Fs), pass);
        Cutout = new Variant(LoadShaderFromMemory(Vs, Fs.Replace("#version 330", "#version 330\n#define CUTOUT")), pass);
    }

    public Variant Opaque { get; }
    public Variant Cutout { get; }

    public bool Valid => IsShaderValid(Opaque.Shader) && IsShaderValid(Cutout.Shader);

    public IReadOnlyList<Variant> Variants => _variants ??= new[] { Opaque, Cutout };
    private Variant[]? _variants;

    public void Dispose()
    {
        UnloadShader(Opaque.Shader);
        UnloadShader(Cutout.Shader);
    }

    /// <summary>One compiled build with its uniform locations, looked up once.</summary>
    internal sealed unsafe class Variant
    {
        private readonly int _view, _ambient, _emission, _dirDir, _dirColor, _num, _pos, _color, _range, _fogOn, _fogStart, _fogEnd, _fogColor, _cutoff;
        private readonly MeshPass? _pass;
        private int _lastLightKey = -1;
        private Vector3 _lastEmission = new(float.NaN);

        public Variant(Shader s, MeshPass? pass)
        {
            Shader = s;
            _pass = pass;
            _view = s.Locs[(int)ShaderLocationIndex.VectorView] = GetShaderLocation(s, "viewPos");
            _ambient = GetShaderLocation(s, "ambient");
            _emission = GetShaderLocation(s, "emission");
            _dirDir = GetShaderLocation(s, "dirLightDir");
            _dirColor = GetShaderLocation(s, "dirLightColor");
            _num = GetShaderLocation(s, "numLights");
            _pos = GetShaderLocation(s, "lightPos");
            _color = GetShaderLocation(s, "lightColor");
            _range = GetShaderLocation(s, "lightRange");
            _fogOn = GetShaderLocation(s, "fogOn");
            _fogStart = GetShaderLocation(s, "fogStart");
            _fogEnd = GetShaderLocation(s, "fogEnd");
            _fogColor = GetShaderLocation(s, "fogColor");
            _cutoff = GetShaderLocation(s, "alphaCutoff");
        }

        public Shader Shader { get; }

        public void SetFrame(Vector3 viewPos, Vector3 ambient, Vector3 dirDir, Vector3 dirColor, bool fog, float fogStart, float fogEnd, Vector3 fogColor)
        {
            Bind();
            Set(_view, viewPos);
            Set(_ambient, ambient);
            Set(_dirDir, dirDir);
            Set(_dirColor, dirColor);
            Set(_fogOn, fog ? 1 : 0);
            Set(_fogStart, fogStart);
            Set(_fogEnd, fogEnd);
            Set(_fogColor, fogColor);
            _lastLightKey = -1;
            _lastEmission = new Vector3(float.NaN);
        }

        public void SetEmission(Vector3 e)
        {
            if (e == _lastEmission) return;
            _lastEmission = e;
            Bind();
            Set(_emission, e);
        }

        public void SetCutoff(float c) { Bind(); Set(_cutoff, c); }

        /// <summary>Sets the lamp list; <paramref name="key"/> lets consecutive draws with the same list skip the upload.</summary>
        public void SetLights(int key, int count, Vector3[] pos, Vector3[] color, float[] range)
        {
            if (key >= 0 && key == _lastLightKey) return;
            _lastLightKey = key;
            Bind();
            Set(_num, count);
            if (count == 0) return;
            fixed (Vector3* p = pos) Rlgl.SetUniform(_pos, p, (int)ShaderUniformDataType.Vec3, count);
            fixed (Vector3* c = color) Rlgl.SetUniform(_color, c, (int)ShaderUniformDataType.Vec3, count);
            fixed (float* r = range) Rlgl.SetUniform(_range, r, (int)ShaderUniformDataType.Float, count);
        }

        // Uniforms go to the bound program, so the setters bind theirs first (through the pass when there is one).
        private void Bind()
        {
            if (_pass != null) _pass.Use(Shader);
            else Rlgl.EnableShader(Shader.Id);
        }

        private static void Set(int loc, Vector3 v) { if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1); }
        private static void Set(int loc, float v) { if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1); }
        private static void Set(int loc, int v) { if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Int, 1); }
    }
}
