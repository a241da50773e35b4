/*
 * Lets a whole object tree be written as one nested expression. Each call changes the target at
 * once and returns that same object, not a copy, so calls take effect in the order written. Out
 * sets its variable as it runs, so only what is evaluated later in the expression can use it.
 */
namespace Wyldhollow.Engine.Scenes;

/// <summary>The words in which templates describe a tree. Each returns the object, so they chain.</summary>
public static class ObjectBuilding
{
    extension(SceneObject target)
    {
        public SceneObject With(Component component) => target.With<Component>(component, out _);

        public SceneObject With<T>(T component, out T added)
            where T : Component
        {
            added = target.Add(component);
            return target;
        }

        /// <summary>Adds children, which keep their local places.</summary>
        public SceneObject Containing(params IEnumerable<SceneObject> children)
        {
            // A child at local (2, 0) stays at local (2, 0), now measured from the target. A lazy
            // sequence is attached as it is built, each child before the next is made.
            foreach (var child in children)
                child.SetParent(target, keepWorldPlace: false);

            return target;
        }

        public SceneObject At(float x, float y) => target.At(new Vector2(x, y));

        public SceneObject At(Vector2 localPosition)
        {
            target.LocalPosition = localPosition;
            return target;
        }

        public SceneObject Scaled(float factor) => target.Scaled(factor, factor);

        public SceneObject Scaled(float x, float y)
        {
            target.LocalScale = new(x, y);
            return target;
        }

        public SceneObject Turned(float degrees)
        {
            target.LocalRotation = degrees;
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject Hidden()
        {
            // Only the object's own switch goes off. Components that have not woken yet stay
            // asleep until it is shown.
            target.SetActive(false);
            return target;
        }

        /// <summary>Names the object in the middle of an expression, for wiring it further down.</summary>
        public SceneObject Out(out SceneObject self) => self = target;
    }
}
