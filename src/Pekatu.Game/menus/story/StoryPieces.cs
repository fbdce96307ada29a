using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>The story's subtitles.</summary>
public sealed class material_intro : Component
{
    public void QuitarSubtitulos() => Node.Active = false;

    public void QuitarSubtitulos(float timing) => After(timing, QuitarSubtitulos);
}

/// <summary>Tod in the story, running off to the left.</summary>
public sealed class comenzarAnimeTodportada : SpriteLife
{
    public const float Lifetime = 4.5f;

    /// <summary>Units a second.</summary>
    public float velocidadBomba { get; init; } = 10;

    public override void ToWalk() => Enter(STATEONE.WALK, "run");

    protected override void OnStart()
    {
        ToWalk();
        After(Lifetime, () => Node.Active = false);
    }

    protected override void OnUpdate() => Position -= Vector3.UnitX * velocidadBomba * Time.Delta;
}

/// <summary>The top left corner of the story.</summary>
public sealed class alignment_tobportada() : ViewportAnchor(0.04f, 0.94f, distance: 80.25f);
