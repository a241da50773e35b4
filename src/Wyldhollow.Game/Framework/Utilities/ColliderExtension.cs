using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>What the world often asks of a collider.</summary>
public static class ColliderExtension
{
    private const int Tries = 100;

    extension(Collider collider)
    {
        public bool IsPlayer => collider.Owner.Tag == Constants.Tag.PLAYER;

        /// <summary>Makes whoever stands in the collider enter it anew.</summary>
        public void Reset()
        {
            collider.Enabled = false;
            collider.Enabled = true;
        }

        /// <summary>Each miss pulls the next try a little closer to the middle.</summary>
        public Vector2 GetRandomPointWithin()
        {
            var bounds = collider.Bounds;
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                var drawn = bounds.Min + (bounds.Size * new Vector2(Chance.Value, Chance.Value));
                var point = Vector2.Lerp(drawn, bounds.Center, (float)attempt / Tries);
                if (collider.Contains(point))
                    return point;
            }

            Log.Error("Out of loop");
            return bounds.Center;
        }
    }
}
