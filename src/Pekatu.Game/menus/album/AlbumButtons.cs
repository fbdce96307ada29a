namespace Pekatu.Game.Menus;

/// <summary>Makes a place in the album open its close-up.</summary>
public sealed class CollectibleButton : Component
{
    protected override void OnPress()
    {
        var menu = MenuPlanetasManager.Find();
        if (!menu.IsPanelOpen) menu.openCollectibleZoom(Node.InParents<CollectibleContainer>()!);
    }
}

/// <summary>The close-up's close button; the back key does the same.</summary>
public sealed class CollectibleClose : Component
{
    protected override void OnPress() => MenuPlanetasManager.Find().buttonCloseCollectilbleZoom();

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) OnPress();
    }
}

/// <summary>A button that turns the album's page.</summary>
public sealed class BotonCollectible : Component
{
    public required CollectibleAlbum _collectibleAlbum { get; init; }

    public bool _derecha { get; init; } = true;

    protected override void OnPress()
    {
        if (_derecha) _collectibleAlbum.buttonNextPage();
        else _collectibleAlbum.buttonPreviousPage();
    }
}
