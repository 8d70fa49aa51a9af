/*
 * Fills the current framebuffer with one triangle, whose fragment shader joins the finished scene,
 * the backdrop and the rays, then grades the sum and adds the vignette. Draw binds both textures,
 * copies the settings of the camera, backdrop and grading into uniforms and issues the triangle.
 * The caller has to choose the framebuffer and viewport beforehand.
 */
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// Lays the drawn scene over its backdrop, grades it and darkens the corners.
/// None of that has edges, so it is done at the window's size while the scene is halved, for a quarter of the pixels.
/// </summary>
sealed class CompositePass(GL gl, TextureCache textures) : IDisposable
{
    /// <summary>
    /// Vertices 0, 1 and 2 get uv (0,0), (2,0) and (0,2), thus positions (-1,-1), (3,-1) and
    /// (-1,3): the triangle covers the screen, where uv runs from 0 to 1, and needs no vertex
    /// buffer.
    /// </summary>
    const string VertexSource = """
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.;
            gl_Position = vec4(uv * 2. - 1., 0, 1);
        }
        """;

    /// <summary>
    /// Scene and backdrop colours count as premultiplied by alpha, so each is added whole to what
    /// shows through it. The backdrop's v is flipped because its texture starts with the top row.
    /// Contrast pivots on a half, so 1.2 takes 0.75 to 0.8; lift then replaces black, while white
    /// stays white.
    /// </summary>
    const string FragmentSource = """
        uniform sampler2D backdrop, scene;
        uniform vec2 screenSize, saturationAndContrast, backdropCoverage;
        uniform vec3 colorFilter, lift;
        uniform vec4 backgroundAndVignette, rays;
        in vec2 uv;
        out vec4 result;
        const float RayCount = 20., RayLength = 1000.;
        void main() {
            vec4 near = textureLod(scene, uv, 0.);
            vec3 c = near.rgb;
            // Where the scene is solid the backdrop behind it would be multiplied by nothing, and so would the rays beyond their
            // reach: the angle is the dearest sum of the pass.
            if (near.a < 1.) {
                vec2 point = uv * screenSize, offset = point - rays.xy;
                vec4 painted = textureLod(backdrop, vec2(uv.x, 1. - uv.y) * backdropCoverage, 0.);
                vec3 behind = backgroundAndVignette.rgb * (1. - painted.a) + painted.rgb;
                float reach = length(offset), fade = max(0., 1. - reach / RayLength);
                if (fade * rays.w > 0.) {
                    float stripe = abs(fract((atan(offset.x, offset.y) - rays.z) * RayCount / 6.2831853) - .5) - .25;
                    behind = mix(behind, vec3(1), clamp(stripe * reach * .1 + .5, 0., 1.) * fade * rays.w);
                }
                c = behind * (1. - near.a) + near.rgb;
            }
            c = min(c, 1.);

            c = mix(vec3(dot(c, vec3(.3, .59, .11))), c, saturationAndContrast.x);
            c = mix(lift, vec3(1), clamp(mix(vec3(.5), c, saturationAndContrast.y) * colorFilter, 0., 1.));
            float corner = smoothstep(.45, 1.05, length((uv - vec2(.5, .53)) * vec2(1.22, 1.48)));
            result = vec4(mix(c, backgroundAndVignette.rgb, corner * backgroundAndVignette.a), 1);
        }
        """;

    static readonly Backdrop noBackdrop = new(Sprite.Painted(1, 1, _ => { }));
    static readonly GradingVolume neutral = new();

    readonly ShaderProgram program = new(gl, VertexSource, FragmentSource);
    /// <summary>
    /// A core profile draws only with a vertex array bound, even an empty one.
    /// </summary>
    readonly uint noVertices = gl.GenVertexArray();

    public static Raster RasterOf(Backdrop backdrop) => Raster.Of(backdrop.Sprite, backdrop.Sprite.Size, 1);

    public void Draw(WorldFrame frame, RenderTarget scene)
    {
        var (camera, backdrop) = (frame.Camera, frame.Backdrop ?? noBackdrop);
        var grading = camera.Volume is { IsActiveAndEnabled: true } volume ? volume : neutral;
        // Unit 0 is made active last because the cache binds, and may upload, on the active unit.
        // The backdrop sampler is not set here and keeps its default, unit 0.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, scene.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        var raster = RasterOf(backdrop);
        textures.Bind(raster);

        program.Use();
        program.SetSampler("scene", 1);
        program.Set("screenSize", Screen.Size);
        // The cache may pad a texture, so uv is scaled to the part that the picture fills.
        program.Set("backdropCoverage", TextureCache.Coverage(raster));
        program.Set("backgroundAndVignette", new Vector4(camera.Background.Rgb, camera.Vignette));
        program.Set("rays", new Vector4(backdrop.RayCentre, backdrop.RayAngle * Maths.Degree, backdrop.RayStrength));
        program.Set("saturationAndContrast", new Vector2(grading.Saturation, grading.Contrast));
        program.Set("colorFilter", grading.Filter.Rgb);
        program.Set("lift", grading.Lift.Rgb);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
