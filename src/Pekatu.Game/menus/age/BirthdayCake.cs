namespace Pekatu.Game.Menus;

/// <summary>Explains the age entry without words: the cake gets a candle for every year typed.</summary>
public sealed class BirthdayCake : Component
{
    public required Script_edadintroducida Entry { get; init; }

    public required IReadOnlyList<Node> Candles { get; init; }

    /// <summary>The width that the candles share.</summary>
    public required float Width { get; init; }

    /// <summary>The hints shown until a digit is typed.</summary>
    public required Node Prompt { get; init; }

    protected override void OnAfterUpdate()
    {
        var (units, tens) = (Entry._campoEdadUnidades, Entry._campoEdadDecenas);
        Prompt.Active = !units.Enabled;

        // A lone digit stands in the middle of the cake.
        units.LocalPosition = units.LocalPosition with { X = tens.Enabled ? -tens.LocalPosition.X : 0 };

        var lit = Math.Min(Entry.GetEdad(), Candles.Count);
        for (var i = 0; i < Candles.Count; i++)
        {
            Candles[i].Active = i < lit;
            if (i < lit) Candles[i].At(Width * ((i + 0.5f) / lit - 0.5f), 0);
        }
    }
}
