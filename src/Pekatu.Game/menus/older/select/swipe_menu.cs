/*
 * While exactly one finger is down, the carousel moves with it and the swipe is measured;
 * otherwise it glides to the stop held in positionactual, which a finished swipe changes by at
 * most one. That number runs from 1 to 6, and StopAt turns it into a place.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>The older carousel of six stops: it follows a finger, and a swipe sends it on to the next stop.</summary>
public class swipe_menu : Component
{
    /// <summary>The tag of the colliders that it can be dragged by.</summary>
    public const string HandleTag = "moveable";

    private const float LeastSwipe = 55;
    private const float StopY = -3.5f;
    private const float StopZ = 12.55f;

    private (float Distance, float X)? grip;
    private float? swipeStart;
    private Vector3 startItemPosition;
    private int positionactual;

    /// <summary>Its x at each stop.</summary>
    public static IReadOnlyList<float> Stops { get; } = [26.59f, 12.5f, -4, -20, -36, -50];

    public float damping { get; init; } = 4;

    public static Vector3 StopAt(int position) => new(Stops[position - 1], StopY, StopZ);

    protected override void OnStart()
    {
        var stage = DataManager.GetCurrentStage();
        // A stored stage without a stop, such as 7, starts the carousel at the first.
        positionactual = stage >= 1 && stage <= Stops.Count ? stage : 1;
    }

    protected override void OnUpdate()
    {
        if (Input.Touches is [var touch])
        {
            NoteSwipe(touch);
            Follow(touch.Position);
            return;
        }

        (grip, startItemPosition) = (null, Position);
        // Clearing the grip and noting the position on every such update gives the next drag a
        // fresh starting point.
        Node.GlideTowards(StopAt(positionactual), damping);
    }

    private void NoteSwipe(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) swipeStart = touch.Position.X;
        if (touch.Phase != TouchPhase.Ended) return;
        // A finger going from 300 to 240 covers 60, more than 55, so it advances one stop; with no
        // recorded start the difference is null and the step is 0.
        var step = (swipeStart - touch.Position.X) switch { > LeastSwipe => 1, < -LeastSwipe => -1, _ => 0 };
        (positionactual, swipeStart) = (Math.Clamp(positionactual + step, 1, Stops.Count), null);
    }

    private void Follow(Vector2 finger)
    {
        // The grip is taken once per drag, and its distance is kept so that later finger positions
        // are projected at the same depth.
        if (grip is null && Physics.Pick(finger) is { Collider.Node.Tag: HandleTag } hit)
            grip = (hit.Distance, WorldX(finger, hit.Distance));
        if (grip is { } held) Position = Position with { X = startItemPosition.X + WorldX(finger, held.Distance) - held.X };
    }

    private static float WorldX(Vector2 finger, float distance) => Camera.Main.Projection.ScreenToWorld(new(finger, distance)).X;
}

/// <summary>The carousel of the oldest menu.</summary>
public sealed class swipe_menuanterior : swipe_menu;
