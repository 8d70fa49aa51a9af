/*
 * Start looks up a node for each track of the new clip and begins a fade; each Pose then advances
 * that fade and rests, sets and applies the nodes. Nodes found for earlier clips stay known, so
 * those the new clip leaves alone are still rested and blended. With no clip, Pose does only that.
 */
namespace Tavrin.Engine;

/// <summary>Poses a tree from one clip at a time. A fade starts from the pose on screen, so interrupting one never jumps.</summary>
sealed class ClipPlayer(SceneNode root)
{
    readonly Dictionary<string, AnimatedNode?> nodesByName = [];
    readonly List<AnimatedNode?> nodesByTrack = [];
    AnimationClip? clip;
    float fadeDuration, fadeTime;

    public void Start(AnimationClip? next, float fade)
    {
        (clip, fadeDuration, fadeTime) = (next, fade, 0);
        nodesByTrack.Clear();
        for (int i = 0; i < clip?.Tracks.Count; i++) nodesByTrack.Add(Bind(clip.Tracks[i].Node));
        foreach (var node in nodesByName.Values) node?.BeginFade();
    }

    public void Pose(float time, float delta)
    {
        fadeTime += delta;
        // A fade of 0 takes the first branch, which also avoids dividing by zero.
        float weight = fadeTime >= fadeDuration ? 1 : Ease.OutQuad.At(fadeTime / fadeDuration);
        foreach (var node in nodesByName.Values) node?.Rest();
        for (int i = 0; i < nodesByTrack.Count; i++) nodesByTrack[i]?.Set(clip!.Tracks[i].Property, clip.Evaluate(clip.Tracks[i], time));
        foreach (var node in nodesByName.Values) node?.Apply(weight);
    }

    AnimatedNode? Bind(string name)
    {
        if (nodesByName.TryGetValue(name, out var known)) return known;
        if (Find(root, name) is { } node) return nodesByName[name] = new AnimatedNode(node);
        // The miss is stored as null, so a name is logged once per player.
        Log.MissingContent("animated node", name);
        return nodesByName[name] = null;
    }

    static SceneNode? Find(SceneNode node, string name)
    {
        if (node.SceneObject.Name == name) return node;
        for (int i = 0; i < node.Children.Count; i++)
            if (Find(node.Children[i], name) is { } found) return found;
        return null;
    }
}
