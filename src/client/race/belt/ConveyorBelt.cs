/*
 * Measures the belt from two corner points and scrolls its picture at the pace of Speed.
 * InitWithSpeed has to come after the points are set, since it reads their distance through
 * Bounds; until then the picture stays still. Speed is static, so one value serves every belt, but
 * the scroll rate belongs to each.
 */
namespace Pelko.Race;

/// <summary>The belt: where its edges and the starting line are, and the scroll of its surface. Forward is +z.</summary>
public sealed class ConveyorBelt : Component
{
    public SceneNode endLeftPoint = null!, startRightPoint = null!, startingLinePoint = null!;
    public MeshRenderer textureRenderer = null!;
    public string shaderTextureName = "_MainTex";
    public float timesTextureTiles = 2;

    float textureAnimationSpeed, currentTextureOffsetY;
    Bounds bounds;

    public static float Speed { get; private set; }

    /// <summary>The back edge.</summary>
    public float StartZPosition => startRightPoint.Position.Z;

    /// <summary>The front edge.</summary>
    public float EndZPosition => endLeftPoint.Position.Z;

    public float StartingLineZPosition => startingLinePoint.Position.Z;
    public float ZSize => Bounds.Size.Z;

    public Bounds Bounds
    {
        get
        {
            // Measured at the first read and then kept, so moving the points later changes nothing
            // here.
            if (bounds != default) return bounds;
            var back = startRightPoint.Position;
            var front = endLeftPoint.Position with { Y = back.Y };
            return bounds = new Bounds((back + front) / 2, Vector3.Abs(front - back));
        }
    }

    public void InitWithSpeed(float speed)
    {
        Speed = speed;
        // In tiles per second: a speed of 6 on a belt of 36 with 15 tiles gives 2.5.
        textureAnimationSpeed = speed / ZSize * timesTextureTiles;
    }

    protected override void OnStart() => currentTextureOffsetY = textureRenderer.Material.TextureOffset.Y;

    protected override void OnFrame()
    {
        if (Speed == 0) return;
        currentTextureOffsetY = Maths.Repeat(currentTextureOffsetY + textureAnimationSpeed * Time.Delta, 1);
        textureRenderer.Material.SetTextureOffset(shaderTextureName, new Vector2(0, currentTextureOffsetY));
    }
}
