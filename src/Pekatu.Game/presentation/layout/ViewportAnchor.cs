namespace Pekatu.Game.Presentation;

/// <summary>Puts its object, once, at a point of the view (0 to 1 from the bottom left) and a distance from the main camera.</summary>
public abstract class ViewportAnchor(float x, float y, float distance = 87.25f) : Component
{
    protected override void OnCreate() => Position = Camera.Main.Projection.ViewportToWorld(new(x, y, distance));
}

/// <summary>The top left corner.</summary>
public sealed class alignment_left() : ViewportAnchor(0.1f, 0.9f);

/// <summary>The bar at the left edge.</summary>
public sealed class alignment_left_barra() : ViewportAnchor(0.1f, 0.35f, distance: 15);

/// <summary>The rating button.</summary>
public sealed class alignment_left_bt_valora() : ViewportAnchor(0.06f, 0.76f);

/// <summary>The settings button.</summary>
public sealed class alignment_left_configura() : ViewportAnchor(0.04f, 0.94f);

/// <summary>The corner of a level map.</summary>
public sealed class alignment_left_esquinastage() : ViewportAnchor(0.1f, 0.88f, distance: 15);

/// <summary>The head-up display.</summary>
public sealed class alignment_left_hud() : ViewportAnchor(0.21f, 0.91f, distance: 46.6f);

/// <summary>The player's badge.</summary>
public sealed class alignment_left_jugador() : ViewportAnchor(0.28f, 0.94f);

/// <summary>The top left corner of a stage.</summary>
public sealed class alignment_left_stage() : ViewportAnchor(0.1f, 0.9f, distance: 70);

/// <summary>The badge in the top right corner.</summary>
public sealed class alignment_righ_mascuatro() : ViewportAnchor(0.94f, 0.93f);

/// <summary>The top right corner.</summary>
public sealed class alignment_right() : ViewportAnchor(0.89f, 0.9f);

/// <summary>The button that replays the story.</summary>
public sealed class alignment_right_repetirintro() : ViewportAnchor(0.94f, 0.8f);
