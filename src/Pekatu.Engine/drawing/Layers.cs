namespace Pekatu.Engine;

/// <summary>Landmarks for <see cref="Node.Order"/>. Within one order, the farther is drawn first, then the earlier in the tree.</summary>
public static class Layers
{
    public const int Backdrop = -1000;
    public const int World = 0;
    public const int Hud = 500;

    /// <summary>The immediate-mode GUI is drawn over everything of a lower order and under the rest.</summary>
    public const int Gui = 1000;

    /// <summary>Pause menus and result panels.</summary>
    public const int Panel = 2000;

    public const int Curtain = 3000;

    /// <summary>What stands over any scene: the login and its windows.</summary>
    public const int Dialog = 4000;

    public const int Advert = 5000;

    /// <summary>The parental gate, over everything, since a link on an advert waits behind it too.</summary>
    public const int Gate = 6000;
}
