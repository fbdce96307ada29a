using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>Shows the last two digits of the current player's general maths level.</summary>
public sealed class Script_nivel_mates : Component
{
    private long revisionShown = -1;

    public required unidades Unidades_unidades { get; init; }

    public required decenas_estatuilla Decenas_decenas { get; init; }

    protected override void OnUpdate()
    {
        // Reading a stored value checks its digest, which is too dear for every step.
        var revision = Platform.Current.Preferences.Revision;
        if (revision == revisionShown) return;
        revisionShown = revision;
        if (DataManager.PlayerSlot is 1 or 2) DigitDisplay.Show(DataManager.GetMathLevelGeneral(), Unidades_unidades, Decenas_decenas);
    }
}
