/*
 * Tests each listening collider against the whole list and raises Entered when an overlap begins;
 * Touching remembers it until the two part.
 */
namespace Quarlo.Engine;

/// <summary>Checks the live colliders against each other once a frame.</summary>
internal sealed class Contacts
{
    public List<Collider> Colliders { get; } = [];

    public void Step()
    {
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            // Liveness is checked again on each pass because an Entered handler may disable this
            // collider.
            for (var j = 0; j < Colliders.Count && collider is { IsListening: true, IsLive: true }; j++)
            {
                var other = Colliders[j];
                if (other == collider || !collider.Node.CanvasBounds.Overlaps(other.Node.CanvasBounds))
                    collider.Touching.Remove(other);
                else if (collider.Touching.Add(other))
                    collider.Enter(other);
            }
        }
    }
}
