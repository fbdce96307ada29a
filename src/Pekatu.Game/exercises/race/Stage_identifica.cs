using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The sign that announces the race: it drops in, and starts the exercise as it leaves.</summary>
public sealed class Stage_identifica() : SlidingPanel(defaultDuration: 0.4f)
{
    private const float TimeShown = 3.5f;

    public required Node IaGame { get; init; }

    protected override void OnStart()
    {
        Drop();
        After(TimeShown, () =>
        {
            Rise();
            IaGame.Active = true;
        });
    }
}
