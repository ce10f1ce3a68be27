/*
 * Moves one ring, one marker and one route line to whichever army is passed in. Select and
 * ShowCurrentDestination set the marks when the army or its order changes, while Follow has to be
 * called repeatedly to keep up with the march.
 */
namespace Tarnwickfolk.Game;

/// <summary>Shows on the map which army the player leads, where it is going and by what way.</summary>
public sealed class OrderMarks : Component
{
    const int MostCorners = 32;

    static readonly Vector3 AboveGround = new(0, 0.02f, 0);

    public required SceneObject selectionRing;
    public required Animator destinationMarker;
    public required LineView routeLine;

    public void Select(Army army)
    {
        // Without its world pose the ring keeps its offset from the parent, and so lands on the
        // new army's icon.
        selectionRing.SetParent(army.iconTr, keepWorldPose: false);
        selectionRing.Shown = true;
        ShowCurrentDestination(army);
    }

    public void ShowCurrentDestination(Army army)
    {
        destinationMarker.Object.Shown = army.moving;
        if (!army.moving)
            return;

        // Any targeted army counts as an attack, but a town only if another faction holds it: a
        // march to an own town or to open ground shows as a move.
        bool attacks = army.targetArmy is not null || (army.targetTown is { } town && town.faction != army.faction);
        SetDestinationMarkerPosition(army.nav.Destination);
        SetDestinationMarker(attacks ? DestinationKind.Attack : DestinationKind.Move);
    }

    public void SetDestinationMarker(DestinationKind kind)
    {
        destinationMarker.Object.Shown = true;
        destinationMarker.SetTrigger(kind == DestinationKind.Attack ? "attack" : "move");
    }

    public void SetDestinationMarkerPosition(Vector3 point)
    {
        destinationMarker.Object.Shown = true;
        destinationMarker.Position = point;
    }

    public void HideDestination() => destinationMarker.Object.Shown = false;

    /// <summary>Keeps the marker on a quarry that moves, and the line on what is left of the way.</summary>
    public void Follow(Army? army)
    {
        // Cleared before the check, so the line also vanishes once the army halts, despawns or is
        // null.
        routeLine.points.Clear();
        if (army is not { spawned: true, moving: true })
            return;

        if (army.targetArmy is not null)
            destinationMarker.Position = army.nav.Destination;

        var corners = army.nav.Corners;
        // A way of 40 corners is drawn only as far as its 32nd.
        foreach (var corner in corners[..Math.Min(corners.Length, MostCorners)])
            routeLine.points.Add(corner + AboveGround);
    }
}
