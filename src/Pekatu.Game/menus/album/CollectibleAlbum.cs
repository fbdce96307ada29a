/*
 * Shows one double page at a time. goToPage switches at once, while the two buttons go through
 * Turn, which only moves currentPage and starts the leaf's animation. The old page stays up until
 * that animation has had disappearCollectibles called and then appearCollectibles, which opens the
 * page that currentPage already names. turningPage refuses further turns until turningPageAnimEnd,
 * or until Interrupt starts another state. introAlbum and playFoundCollectible set
 * currentCollectible, which tells startFoundCollectibleFX where to play.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The sticker book: five double pages of six collectibles.</summary>
public sealed class CollectibleAlbum : Component
{
    private CollectibleContainer? currentCollectible;
    private bool turningPage;

    /// <summary>The double pages; page 1 comes first.</summary>
    public required Node[] Pages { get; init; }

    /// <summary>The marker of each page, shown while it is open.</summary>
    public required Node[] botonesNavegacion { get; init; }

    /// <summary>In the order of the collectibles' numbers.</summary>
    public required CollectibleContainer[] collectiblesContainers { get; init; }

    /// <summary>Its state "GoNextPages" turns a leaf, and tells the album when to clear the old page and show the new.</summary>
    public required Animator albumAnimator { get; init; }

    public required Node nextPageGO { get; init; }

    public required Node previousPageGO { get; init; }

    public required ParticleEmitter foundCollectibleFX { get; init; }

    public int currentPage { get; private set; } = 1;

    /// <summary>
    /// Both directions play the same animator state, so the direction has to be read from here.
    /// </summary>
    public bool TurnsForwards { get; private set; }

    public void goToPage(int collectiblePage)
    {
        if (!HasPage(collectiblePage))
        {
            Log.Info($"No existe el par de paginas con numero {collectiblePage}");
            return;
        }

        currentPage = collectiblePage;

        // A page that is open already is opened anew as well, so that it shows what has been won since.
        foreach (var page in Pages) page.Active = false;
        Pages[currentPage - 1].Active = true;
        for (var i = 0; i < botonesNavegacion.Length; i++) botonesNavegacion[i].Active = i == currentPage - 1;
        // On page 1, HasPage(0) is false and the way back is hidden; on the last page the way on
        // is hidden likewise.
        previousPageGO.Active = HasPage(currentPage - 1);
        nextPageGO.Active = HasPage(currentPage + 1);
    }

    public void buttonNextPage() => Turn(1);

    public void buttonPreviousPage() => Turn(-1);

    public void disappearCollectibles()
    {
        // currentPage has moved on by now, but the old page's nodes are still the live ones, so
        // these are its stickers.
        foreach (var container in collectiblesContainers)
            if (container.Node.IsLive) container.animPlayDisappear();
    }

    public void appearCollectibles()
    {
        // Opening the page first makes the new page's containers live, which the loop below tests
        // for.
        goToPage(currentPage);
        foreach (var container in collectiblesContainers)
            if (container.Node.IsLive && container.IsFound) container.animPlayAppear();
    }

    public void turningPageAnimEnd() => turningPage = false;

    public void introAlbum(CollectibleSO collectible)
    {
        currentCollectible = getContainerForThisCollectibleSO(collectible);
        if (currentCollectible is null) return;
        goToPage(currentCollectible.CurrentPageNumber);
        Interrupt("Intro");
    }

    public void playExit() => Interrupt("Exit");

    public void playFoundCollectible(int collectiblenumber)
    {
        // The number is a zero-based index here, unlike page numbers; one outside the array gives
        // null and is only logged.
        if (collectiblesContainers.ElementAtOrDefault(collectiblenumber) is not { } container)
        {
            Log.Info("No hay collectible actual seleccionado");
            return;
        }

        currentCollectible = container;
        container.animPlayFoundCollectible();
    }

    public void startFoundCollectibleFX()
    {
        if (currentCollectible is null) return;
        foundCollectibleFX.Position = currentCollectible.Position;
        foundCollectibleFX.Play();
    }

    public void stopFoundCollectibleFX() => foundCollectibleFX.Stop();

    public CollectibleContainer? getContainerForThisCollectibleSO(CollectibleSO collectibleSO)
    {
        var found = Array.Find(collectiblesContainers, container => container.collectible == collectibleSO);
        if (found is null) Log.Info($"No se encontro un collectibleContainer para este collectibleSO: {collectibleSO.collectibleTitulo}");
        return found;
    }

    protected override void OnEnable()
    {
        stopFoundCollectibleFX();
        goToPage(currentPage);
    }

    private bool HasPage(int page) => page >= 1 && page <= Pages.Length;

    private void Turn(int pages)
    {
        // The target is checked before anything changes: with five pages, a turn forwards from
        // page 5 asks for page 6 and is ignored.
        if (turningPage || !HasPage(currentPage + pages)) return;
        currentPage += pages;
        (turningPage, TurnsForwards) = (true, pages > 0);
        // Both arrows stay hidden during the turn; goToPage shows the fitting ones again.
        nextPageGO.Active = previousPageGO.Active = false;
        stopFoundCollectibleFX();
        albumAnimator.Play("GoNextPages");
    }

    private void Interrupt(string state)
    {
        // The new state replaces a leaf in mid-turn, whose end may then never be reported; left
        // set, the flag would block later turns.
        turningPage = false;
        albumAnimator.Play(state);
    }
}
