namespace Tavrin.Engine;

/// <summary>Looks along its node's +z. It draws behind the interface, unless it stands in a <see cref="Showcase"/>.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> onScreen = [];

    Showcase? showcase;

    /// <summary>The camera that the screen shows: the one enabled last.</summary>
    public static Camera? Main => onScreen.Count > 0 ? onScreen[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    /// <summary>One bit for each layer that the camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Shows where there is no <see cref="Backdrop"/>, and is what the vignette darkens toward.</summary>
    public Color Background { get; set; } = 0x150A3C;

    /// <summary>How dark the corners get, from 0 to 1.</summary>
    public float Vignette { get; set; }

    /// <summary>The line around shapes, which each shape tints with its own colour.</summary>
    public Color Ink { get; set; } = 0x1E0E45;

    /// <summary>In world units.</summary>
    public float InkWidth { get; set; } = 0.022f;

    public Fog Fog { get; set; } = Fog.None;

    /// <summary>The grading that the picture gets while that volume is active.</summary>
    public GradingVolume? Volume { get; set; }

    public Viewpoint View
    {
        get
        {
            var pose = showcase?.Subject is null ? Node.StagePose : Node.LocalToWorld;
            var size = showcase?.Sprite.Size ?? Screen.Size;
            var slope = size / size.Y * MathF.Tan(FieldOfView * Maths.Degree / 2);
            return new Viewpoint(pose.Translation, Vector3.Normalize(pose.AxisZ), Vector3.Normalize(pose.AxisY), slope);
        }
    }

    /// <summary>An object that carries this camera at <paramref name="eye"/>, turned toward <paramref name="target"/>.</summary>
    public SceneObject Looking(Vector3 eye, Vector3 target)
    {
        var holder = new SceneObject("Camera").With(this).Placed(eye);
        holder.Node.LookAt(target);
        return holder;
    }

    /// <summary>x and y in screen units from the lower left corner; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => View.Project(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => View.Unproject(point / new Vector3(Screen.Size, 1));

    protected override void OnEnable()
    {
        showcase = SceneObject.GetInParent<Showcase>();
        if (showcase is null) onScreen.Add(this);
    }

    protected override void OnDisable() => onScreen.Remove(this);
}
