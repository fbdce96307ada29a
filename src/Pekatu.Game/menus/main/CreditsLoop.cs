using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>Starts the scrolling credits again once their last line has gone by.</summary>
public sealed class CreditsLoop : Component
{
    /// <summary>The local height at which they are over.</summary>
    public required float End { get; init; }

    protected override void OnUpdate()
    {
        if (LocalPosition.Y > End) Get<animation_credits>().RecolocarCreditos();
    }
}
