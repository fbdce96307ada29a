/*
 * Puts the story's sentences on a band at the foot of the screen, one at a time, and at the
 * title's time calls QuitarSubtitulos on the component that Build returns. The skip button is
 * given the same component.
 */
using Pekatu.Game.Menus;

namespace Pekatu.Game.Scenes;

/// <summary>The story in words, for whoever reads aloud.</summary>
internal static class StorySubtitles
{
    /// <summary>
    /// Keep these in order of time, because each line stays until the next one's From: the parade's
    /// line runs from 20.5 to 28.2. The last has no end of its own.
    /// </summary>
    private static readonly (float From, string Text)[] Lines =
    [
        (0, "Tod volaba a casa cuando… ¡pum!"),
        (StoryCrash.CrashTime + 0.5f, "¡Oh, no! ¡La nave ha perdido sus piezas!"),
        (StoryAction.StampedeTime, "¡Cuidado! ¡Los números gruñones!"),
        (Anime_portada.CloudTime, "Sin su nave, Tod no puede volver a casa."),
        (StoryAction.ParadeTime, "¡Los gruñones se llevan las piezas!"),
        (StoryAction.FriendsTime, "Pero los números amigos le ayudarán."),
        (StoryAction.QuestTime, "¡Juega con los números y recupera las piezas!"),
    ];

    public static material_intro Build()
    {
        var band = Canvas.Create("Subtitulos", Layers.Hud).Panel("band", "panels/pill", 1000, 68).At(0, -312);
        // The component sits on the canvas, one level above the band.
        var subtitles = band.Parent!.Add(new material_intro());
        var shot = band.Shot(Anime_portada.TitleTime).At(Anime_portada.TitleTime, subtitles.QuitarSubtitulos);
        for (var i = 0; i < Lines.Length; i++)
        {
            var line = band.OutlinedCaption("line", Lines[i].Text, size: 36, width: 940, height: 60);
            shot.Show(line, Lines[i].From, i + 1 < Lines.Length ? Lines[i + 1].From : null);
        }

        return subtitles;
    }
}
