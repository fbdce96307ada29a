namespace Pekatu.Game.Exercises;

/// <summary>Keeps the sign's coins in the middle of its height, whether they fill one row or two.</summary>
public sealed class CentredRows : Component
{
    /// <summary>The first coin of the second row.</summary>
    public required Node SecondRow { get; init; }

    protected override void OnAfterUpdate() =>
        LocalPosition = LocalPosition with { Y = SecondRow.Active ? -SecondRow.LocalPosition.Y / 2 : 0 };
}
