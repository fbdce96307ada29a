namespace Pekatu.Game.Exercises;

/// <summary>Which of its four styles a panel uses, from the smallest screens to the largest.</summary>
public enum StyleTier
{
    VeryLow,
    Low,
    Medium,
    High,
}

/// <summary>One look of a panel in the four sizes.</summary>
public sealed record TierStyles(GuiStyle muybajo, GuiStyle bajo, GuiStyle medio, GuiStyle alto)
{
    public GuiStyle this[StyleTier tier] => tier switch
    {
        StyleTier.VeryLow => muybajo,
        StyleTier.Low => bajo,
        StyleTier.Medium => medio,
        _ => alto,
    };
}
