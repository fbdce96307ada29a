/*
 * Settles how one place looks each time its page is switched on: OnEnable asks IsFound, then sets
 * the sticker, its effect and the matching idle state. The album may afterwards replace that state
 * through the animPlay methods, so it opens the page first. CollectibleZoom reads the sticker
 * renderer's Enabled to choose between sticker and placard.
 */
using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>One place in the album: the collectible's sticker once it is found, and until then an empty placard.</summary>
public sealed class CollectibleContainer : Component
{
    public required CollectibleSO collectible { get; init; }

    public required int CurrentPageNumber { get; init; }

    /// <summary>The Spanish source text of the exercise's name.</summary>
    public required string titulojuego { get; init; }

    public required Renderer collectibleSpriteRenderer { get; init; }

    public required Animator collectibleContainerAnimator { get; init; }

    public required Node collectibleFX { get; init; }

    public bool IsFound => MenuPlanetasManager.IsCollectibleUnlocked(collectible);

    public void animPlayHasCollectible() => collectibleContainerAnimator.Play("hasCollectibleIdle");

    public void animPlayNotFoundIdle() => collectibleContainerAnimator.Play("doesNotHaveCollectibleIdle");

    public void animPlayAppear() => collectibleContainerAnimator.Play("appearCollectible");

    public void animPlayDisappear()
    {
        // Goes off at once, and comes back when OnEnable next runs on a found place.
        collectibleFX.Active = false;
        collectibleContainerAnimator.Play("disappearCollectible");
    }

    public void animPlayFoundCollectible()
    {
        // OnEnable may have hidden the sticker as not yet found, and the animation needs it
        // visible.
        collectibleSpriteRenderer.Enabled = true;
        collectibleContainerAnimator.Play("foundCollectible");
    }

    protected override void OnEnable()
    {
        var found = IsFound;
        collectibleSpriteRenderer.Enabled = collectibleFX.Active = found;
        if (found) animPlayHasCollectible();
        else animPlayNotFoundIdle();
    }
}
