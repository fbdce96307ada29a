/*
 * Builds the sticker album's node tree and the animations that drive it. Build lays out inactive
 * pages, then creates a CollectibleAlbum that holds the pages, markers, page buttons and one
 * container per collectible; Place makes each container from the collectible's number. One Animate
 * overload gives the album its opening, closing and page-turning states, and the other gives each
 * container its idle, appearing and newly-found states. The animators call back into the album
 * while they play, so the album's methods and these timelines depend on one another.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The sticker book on the maths tab: its pages, their places, and the leaf that turns.</summary>
internal static class AlbumBook
{
    /// <summary>
    /// Shared by the open book and the turning leaf, so that both stay equally tall.
    /// </summary>
    private const float BookHeight = 580;
    private const float TurnTime = 0.7f;

    /// <summary>The six places of a double page, from the middle of the book, and how askew each sticker sits.</summary>
    private static readonly (float X, float Y, float Tilt)[] Places =
        [(-268, 156, 5), (-98, 156, -4), (-183, -66, 3), (98, 156, -5), (268, 156, 4), (183, -66, -3)];

    /// <summary>
    /// Picked by page plus place, modulo five, so the same place changes colour from one page to
    /// the next.
    /// </summary>
    private static readonly Color[] Frills = [Palette.Sky, Palette.Sun, Palette.Mint, Color.Hex(0xFF9DB4), Color.Hex(0xB9A6FF)];

    /// <summary>
    /// The number of collectibles must be a multiple of six: the division rounds down, and a
    /// sticker left over would ask Place for a page past the end of the array.
    /// </summary>
    public static CollectibleAlbum Build(Node book)
    {
        book.Sprite("book", "album/book", BookHeight);
        Node[] pages = [.. Enumerable.Range(1, Collectibles.Count / Places.Length).Select(page => book.Child($"page {page}").Inactive())];
        var (previous, next) = (PageButton(book, "previous page", "left", x: -334), PageButton(book, "next page", "right", x: 334));
        // The markers are spaced 40 apart around the middle, so five pages would give -80, -40, 0,
        // 40 and 80. The integer division centres only an odd number of pages.
        var album = book.Add(new CollectibleAlbum
        {
            Pages = pages,
            botonesNavegacion = [.. pages.Select((_, i) => Marker(book, x: (i - pages.Length / 2) * 40))],
            collectiblesContainers = [.. Collectibles.All.Select(collectible => Place(book, pages, collectible))],
            albumAnimator = book.Add(new Animator()),
            previousPageGO = previous,
            nextPageGO = next,
            foundCollectibleFX = book.Child("sparks").Ordered(4).Sparks("foundCollectibleFX", Effects.Stars, size: 1.4f),
        });
        // The buttons need the finished album, so their components are added after it, although
        // the album already holds their nodes.
        previous.Add(new BotonCollectible { _collectibleAlbum = album, _derecha = false });
        next.Add(new BotonCollectible { _collectibleAlbum = album });
        Animate(album);
        return album;
    }

    private static Node PageButton(Node book, string name, string picture, float x) =>
        Buttons.Round(book, name, picture, height: 88).At(x, -206).Ordered(3);

    private static Node Marker(Node book, float x)
    {
        const float Y = -262;
        book.Sprite("dot", "ui/circle", height: 15).At(x, Y).Tinted(Palette.Cream);
        return book.Sprite("marker", "ui/star", height: 38).At(x, Y + 1);
    }

    /// <summary>
    /// Expects an album already added to its node, with albumAnimator set, because it reads both.
    /// </summary>
    private static void Animate(CollectibleAlbum album)
    {
        var (book, animator) = (album.Node, album.albumAnimator);
        var leaf = book.Sprite("leaf", "album/leaf", BookHeight).Ordered(2).Inactive();
        // The pivot lies almost at the left edge, so scaling the leaf in X swings it around the
        // book's middle instead of shrinking it about its own centre.
        leaf.Get<SpriteRenderer>().Pivot = new(0.008f, 0.5f);

        animator.State("open");
        // A turn lasts 0.7 s. The old stickers start leaving at once and the leaf swings for 0.56
        // s; then it is hidden and the new stickers appear, and turningPageAnimEnd comes last, at
        // 0.7 s.
        animator.State("GoNextPages", TurnTime).Then("open")
            .At(0, album.disappearCollectibles).Cue(0, "page").At(0, () => leaf.Active = true)
            .Tween(Swing, Curve.EaseInOut, to: TurnTime * 0.8f)
            .At(TurnTime * 0.8f, () => leaf.Active = false).At(TurnTime * 0.8f, album.appearCollectibles)
            .At(TurnTime, album.turningPageAnimEnd);
        // Intro and Exit hide the leaf first, since a turn cut short before 0.56 s never reaches
        // the event that hides it.
        animator.State("Intro", duration: 0.4f).At(0, () => leaf.Active = false).Tween(book.Scaling(0, 1), Curve.Overshoot).Then("open");
        animator.State("Exit", duration: 0.3f).At(0, () => leaf.Active = false).Tween(book.Scaling(1, 0), Curve.EaseIn);

        void Swing(float t)
        {
            // Going forwards, the X scale runs 1, 0, -1 as t goes 0, 0.5, 1, so the leaf narrows
            // to nothing and opens mirrored on the other side. Going backwards flips the sign. The
            // height peaks at 1.1 halfway, as if the leaf were lifted.
            var (lift, across) = MathF.SinCos(t * MathF.PI);
            leaf.LocalScale = new(album.TurnsForwards ? across : -across, 1 + lift * 0.1f, 1);
        }
    }

    private static CollectibleContainer Place(Node book, Node[] pages, CollectibleSO collectible)
    {
        // Numbers start at 1. Number 8 gives 7, hence page index 1 and place index 1: it sits at
        // (-98, 156), tilted by -4, and its CurrentPageNumber is 2.
        var (page, index) = Math.DivRem(collectible.Number - 1, Places.Length);
        var (x, y, tilt) = Places[index];
        var place = pages[page].Child($"collectible {collectible.Number}").At(x, y);
        place.Add(new BoxCollider { Size = new(156, 156, 1), DetectsCollisions = false });
        place.With(new CollectibleButton(), new PressAnswer { Squeeze = 0.9f });
        var placard = place.Sprite("placard", "album/placard", height: 132);
        placard.Sprite("exercise", collectible.exerciseIcon.Name, height: 46).At(46, -42);
        place.Caption("collectibleName", collectible.collectibleTitulo, size: 19, 156, 50, wraps: true).At(0, -102);

        // The pivot carries the fixed tilt and the scaling, while the sticker inside it carries
        // the swaying angle, so neither overwrites the other.
        var pivot = place.Child("pivot").Ordered(1);
        pivot.Angle = tilt;
        var frill = pivot.Sprite("FxCollectible", "album/rosette", height: 152).Tinted(Frills[(page + index) % Frills.Length])
            .With(new animation_halo());
        var sticker = pivot.Sprite("sticker", collectible.collectibleSprite.Name, height: 144);
        var container = place.Add(new CollectibleContainer
        {
            collectible = collectible,
            CurrentPageNumber = page + 1,
            titulojuego = collectible.ExerciseName,
            collectibleSpriteRenderer = sticker.Get<Renderer>(),
            collectibleContainerAnimator = place.Add(new Animator()),
            collectibleFX = frill,
        });
        // The album is looked up when the sparkle plays, not now: this runs inside the album's own
        // initializer, before it has been added to the book.
        Animate(container, pivot, placard, () => book.Get<CollectibleAlbum>().startFoundCollectibleFX());
        return container;
    }

    /// <summary>
    /// Reads the container's node, animator and renderer, so the container must be fully set up and
    /// added first.
    /// </summary>
    private static void Animate(CollectibleContainer container, Node pivot, Node placard, Action sparkle)
    {
        // A new sticker waits for the camera to arrive, then swells over the page and is pressed into its place.
        const float Arrival = 0.8f, Swollen = 1.3f, Pressing = 2.3f, Stuck = 2.6f, ShownOff = 1.9f;
        var (place, animator) = (container.Node, container.collectibleContainerAnimator);
        var sticker = container.collectibleSpriteRenderer.Node;

        animator.State("doesNotHaveCollectibleIdle").At(0, () => Pose(found: false));
        // The loop lasts 2.4, 2.7 or 3 s depending on the number, so neighbouring stickers drift
        // out of step. One whole sine wave ends where it began, which keeps the loop seamless.
        animator.State("hasCollectibleIdle", 2.4f + container.collectible.Number % 3 * 0.3f, loops: true).At(0, () => Pose(found: true))
            .Tween(t => sticker.Angle = MathF.Sin(t * MathF.Tau) * 3);
        // Leaves the opacity at 0; the place is seen again only once a state that calls Pose
        // begins.
        animator.State("disappearCollectible", duration: 0.15f).Tween(t => place.Opacity = 1 - t);
        animator.State("appearCollectible", duration: 0.35f).At(0, () => Pose(found: true)).Then("hasCollectibleIdle")
            .Tween(pivot.Scaling(0.5f, 1), Curve.Overshoot);
        // The pivot is set to zero scale at the start because its first scaling track begins only
        // at 0.8 s. It is raised to order 3 while it swells to 1.9, and is pressed back to 1
        // between 2.3 and 2.6 s. The idle state that follows then hides the placard and restores
        // the order.
        animator.State("foundCollectible", Stuck).Then("hasCollectibleIdle")
            .At(0, () => (placard.Active, pivot.Order, pivot.LocalScale) = (true, 3, Vector3.Zero))
            .At(Arrival, sparkle).Cue(Arrival, "sparkle").At(Stuck, sparkle).Cue(Stuck, "bounce")
            .Tween(pivot.Scaling(0, ShownOff), Curve.Overshoot, Arrival, Swollen)
            .Tween(t => sticker.Angle = MathF.Sin(t * 2 * MathF.Tau) * 10, from: Arrival)
            .Tween(pivot.Scaling(ShownOff, 1), Curve.EaseIn, from: Pressing);

        // Resets together the opacity, placard, order and scale that other states change, so a
        // state that starts with it does not depend on the one before.
        void Pose(bool found) => (place.Opacity, placard.Active, pivot.Order, pivot.LocalScale) = (1, !found, 1, Vector3.One);
    }
}
