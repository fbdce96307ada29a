/*
 * Ends the title story on a tap, or at once when the preferences already hold the mark of an
 * earlier showing. Both ways go through Skip; the early one also moves the camera by CameraJump.
 * On a first showing the button stays for 30.2 seconds unless it is tapped.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Menus;

/// <summary>The story's skip button. Once the story has been seen, it skips by itself.</summary>
public sealed class btn_omitirintro : GameButton
{
    private const string SeenKey = "iniciado";
    private const float TimeOffered = 30.2f;
    private const float TimeLingering = 0.4f;

    /// <summary>From where the story begins to the menu's view.</summary>
    public static Vector3 CameraJump => new(14.82f, 3, 0);

    public static bool StorySeen
    {
        // Only the presence of the key counts; the text stored under it is not read.
        get => Preferences.Has(SeenKey);
        set
        {
            if (value) Preferences.SetString(SeenKey, SeenKey);
            else Preferences.Delete(SeenKey);
        }
    }

    public required Anime_portada animeportada { get; init; }

    public required Node Todd_portada_anime { get; init; }

    public required camera_mov Camera_mov { get; init; }

    public required material_intro MaterialIntro { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (StorySeen)
        {
            Skip();
            Camera_mov.Position += CameraJump;
            Node.Active = false;
        }
        else
        {
            // Marked when the story begins, so one that is broken off half-way also counts as
            // seen.
            StorySeen = true;
            After(TimeOffered, () => Node.Active = false);
        }
    }

    protected override void OnUpdate()
    {
        if (!Tapped) return;
        FlashPressed();
        Skip();
        After(TimeLingering, () => Node.Active = false);
    }

    /// <summary>
    /// The title follows 0.5 seconds after this and the menu 1.8 seconds after.
    /// </summary>
    private void Skip()
    {
        animeportada.ArrancarpartidaYa();
        Camera_mov.EmpezarAMoverYa();
        Todd_portada_anime.Active = false;
        MaterialIntro.QuitarSubtitulos();
    }
}
