/*
 * Builds object trees as a single expression: each step changes the object or hands out a
 * reference, then returns that same object for the next call. Children passed to Holding are
 * evaluated first, so a tree is assembled from its leaves up. While no ancestor is live, added
 * components stay asleep; they wake when the finished tree is parented under a live node or made a
 * scene root.
 */
namespace Tavrin.Engine;

/// <summary>The chaining steps with which a template reads as the tree it builds.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        public SceneObject With(Component component)
        {
            self.Add(component);
            return self;
        }

        // The reference is assigned as soon as this step runs, so later arguments of the same
        // expression can already use it.
        public SceneObject With<T>(out T reference, T component) where T : Component
        {
            reference = self.Add(component);
            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            // SetParent appends, so argument order becomes sibling and drawing order.
            foreach (var child in children) child.Node.SetParent(self.Node);
            return self;
        }

        /// <summary>Hands out the object, for wiring it to a component.</summary>
        public SceneObject As(out SceneObject reference) => reference = self;

        /// <summary>Hands out a component that the object already carries.</summary>
        public SceneObject As<T>(out T component) where T : Component
        {
            component = self.Get<T>() ?? throw new InvalidOperationException($"{self.Name} carries no {typeof(T).Name}");
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Inactive()
        {
            // The flag outlives parenting: under a live node this branch still sleeps until
            // SetActive(true).
            self.SetActive(false);
            return self;
        }

        public SceneObject Placed(float x, float y, float z) => self.Placed(new Vector3(x, y, z));

        public SceneObject Placed(Vector3 position)
        {
            // On a RectNode the setter subtracts the anchor point, which is zero without a parent,
            // so the same numbers mean something else once it is parented.
            self.Node.LocalPosition = position;
            return self;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            self.Node.LocalEulerAngles = new Vector3(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale)
        {
            self.Node.LocalScale = new Vector3(scale);
            return self;
        }
    }
}
