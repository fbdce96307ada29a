/*
 * Decides from the saved stars whether a ship part shows, and runs its pickup. On the ship screen
 * OnStart only sets the visibility. In a level an earned part switches itself off along with two
 * hint arrows, while an unearned one waits for OnTodEnter, which records it and starts FlyAway.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>A ship part: in a level it waits to be picked up, on the ship screen it shows once it is earned.</summary>
public sealed class CogerTrozo : TodTrigger
{
    public const string ArrowName = "flechaverde";

    private Node? flecha1;
    private Node? flecha2;
    private bool taken;

    public int numeroTrozo { get; init; } = 1;

    public bool ennave_screen { get; init; }

    public void AsonarPantallaGanada() => Scene.Get<Sonar_conseguido>("Sonido_pantallaganada").SonarClin();

    protected override void OnStart()
    {
        var earned = DataManager.GetStarsWithPartNumber(numeroTrozo) > 0;
        if (ennave_screen)
        {
            Renderer.Enabled = earned;
            return;
        }

        flecha1 = Scene.Find(ArrowName);
        // Renaming the first arrow lets the second search for the same name reach the other one.
        flecha1?.Name = ArrowName + "1";
        flecha2 = Scene.Find(ArrowName);
        if (!earned) return;
        HideArrows();
        Node.Active = false;
    }

    protected override void OnTodEnter(Node tod)
    {
        // The part stays in the scene while it flies off, so a second touch must not count it
        // again.
        if (taken) return;
        taken = true;
        AsonarPantallaGanada();
        DataManager.SetLastShipPart(numeroTrozo);
        DataManager.IncrementShipPartsToday();
        HideArrows();
        StartRoutine(FlyAway());
    }

    private void HideArrows()
    {
        flecha1?.Active = false;
        flecha2?.Active = false;
    }

    private IEnumerator<Wait> FlyAway()
    {
        var (from, rotation, scale) = (Position, Node.Rotation, LocalScale);
        var to = from + new Vector3(15, 7, 0);
        for (var progress = 0f; progress < 0.99f;)
        {
            // At 2 per second the flight lasts about half a second, with two full turns and growth
            // to 1.5 times the size.
            progress = Math.Min(progress + 2 * Time.Delta, 1);
            Position = Maths.Lerp(from, to, progress);
            Node.Rotation = Maths.Roll(720 * progress) * rotation;
            LocalScale = scale * Maths.Lerp(1, 1.5f, progress);
            yield return Wait.NextStep;
        }

        Position = to;
    }
}
