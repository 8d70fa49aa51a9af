namespace Pelko;

/// <summary>A hairdo, which takes its shape once it knows what is worn on top of it.</summary>
sealed class WornHair(Lazy<Mesh> lying, Lazy<Mesh> covered, Lazy<Mesh>? crest) : Component
{
    public void Fit(HairRoom room)
    {
        SceneObject.Add(new MeshRenderer((room == HairRoom.Covered ? covered : lying).Value));
        if (room == HairRoom.Free && crest is not null) SceneObject.Add(new MeshRenderer(crest.Value));
    }
}
