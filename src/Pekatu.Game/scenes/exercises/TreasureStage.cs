/*
 * Builds the world shared by the coin exercises and hands its pieces out as properties. The
 * constructor places camera, scenery, frame, chest, cage and buttons. A scene then calls Hints,
 * passes the result to PartsForTurns and to LayOutCoins, and gives what these return to its own
 * script. Positions are in world units, of which 60 pixels make one, except for what hangs on the
 * HUD, which is in pixels. The nodes for the hints and the coins start inactive, so something else
 * must activate them.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>What both coin exercises stand on. From left to right: Tod and his sign, the chest, the coin, the cage.</summary>
internal sealed class TreasureStage
{
    public const string CoinPicture = "items/coin-large";

    private const float PixelsPerUnit = 60;
    private const float EffectScale = SpriteRenderer.WorldPixelsPerUnit / PixelsPerUnit;
    private const float Ground = -3;
    private const float CoinSize = 1.8f;

    /// <summary>
    /// The chest's opening, at y -3 + 2.45 = -0.55. Lid, chest, ejected coin, catching area and
    /// bursts are placed from it, so moving it moves them together.
    /// </summary>
    private static readonly Vector3 Rim = new(-1.6f, Ground + 2.45f, 0);
    private static readonly Vector3 CageFeet = new(8.1f, Ground, 0);
    private static readonly Vector3 PadlockPlace = new(8.1f, -4.45f, 0);

    public TreasureStage(DataManager.OperationType operation, int world)
    {
        new Node("Main Camera").At(0, 0, -10).With(new Camera { OrthographicSize = 6 });
        // The backdrop wants pixels from the top: 360 - (-3 * 60) = 540. The camera shows 12
        // units, which is 720 pixels at 60 to the unit, so 360 is the middle.
        Backdrops.Landscape(world, groundY: 360 - Ground * PixelsPerUnit, props: false);
        AddScenery(Backdrops.World(world));
        // Must come before the hits and the bubble, which are children of the HUD made here.
        Ending = ExerciseFrame.Build(operation);
        Hits = ExerciseCounters.Hits(Ending.Hud);
        Hits.Node.At(345, 300);

        var bubble = Ending.Hud.Plate("bubble", "bubble", 610, 240).At(-450, 232);
        Bubble = bubble.Get<SpriteRenderer>();
        // With the pivot at the left edge the bubble extends to the right of -450. Its middle is
        // then 610 / 2 = 305, which is where Sign goes.
        Bubble.Pivot = new(0, 0.5f);
        Sign = bubble.Child("monedas_indicador").At(305, 18);
        Cast.TodPose(null, height: 5, clip: null, onFeet: true).At(-7.6f, Ground).With(new Onlooker());

        Lid = Cast.Actor(null, "tapa", "coins/lid", height: 320 / PixelsPerUnit).At(Rim + Vector3.UnitY * 140 / PixelsPerUnit)
            .With(new AudioSource("chest") { Volume = 0.6f }).Add(new Animar_tapa());
        // Inactive until a coin is to be thrown out; it is 0.8 of a normal coin, 1.44 units high.
        Ejected = Props.Sprite("llave_expulsada", CoinPicture, CoinSize * 0.8f).At(Rim).Inactive()
            .With(new Body { Gravity = 15 }, new EjectedCoin());
        var chest = Props.Sprite("cofre", "coins/chest", height: 160 / PixelsPerUnit).At(Rim - Vector3.UnitY * 74 / PixelsPerUnit);
        Counter = Digits.Row(chest, "monedas_cofre", height: 1.15f, CounterUnits, CounterTens).At(0, -8 / PixelsPerUnit);
        (Bars, Captive) = Cage.Build(null, CageFeet);
        // The order is the contract with whoever gets the array: chest at 0, padlock at 1,
        // confetti over the cage at 2.
        Stars = [Burst(Effects.Stars, Rim), Burst(Effects.Stars, PadlockPlace), Burst(Effects.Confetti, CageFeet + Vector3.UnitY * 2)];

        Padlock = Buttons.Pictured(Props, "candado", "coins/check", height: 2.4f, "coins/check-pressed").At(PadlockPlace);

        // The pulse has an object of its own, so that it does not disturb the button's growing and shrinking.
        var pulsing = Props.Child("quitar").At(Rim.X, -4.6f).With(new palpito1 { Enabled = false });
        pulsing.LocalRotation = PlaneRenderer.Standing;
        RemoveButton = Buttons.Pictured(pulsing.Face(), "bt_quitar", "coins/remove", height: 2);
    }

    public ExerciseEnding Ending { get; }

    public asignarhits Hits { get; }

    public SpriteRenderer Bubble { get; }

    /// <summary>The inside of Tod's speech bubble, in pixels: 570 by 170.</summary>
    public Node Sign { get; }

    public Animar_tapa Lid { get; }

    public Node Ejected { get; }

    public Node Counter { get; }

    /// <summary>
    /// Initialisers run before the constructor's body, which already puts these digits in the
    /// chest's row. The scene gives the same objects to its counter script, so that script and
    /// picture agree.
    /// </summary>
    public unidades CounterUnits { get; } = new();

    public decenas_cofre CounterTens { get; } = new();

    public subir_reja Bars { get; }

    public huir_numero Captive { get; }

    public ParticleEmitter[] Stars { get; }

    public Node Padlock { get; }

    public Node RemoveButton { get; }

    /// <summary>Holds the coins and the chest's mouth.</summary>
    public Node Coins { get; } = new Node("monedas").Ordered(Layers.Hud + 1).Inactive();

    private Node Props { get; } = new Node("props").Ordered(2);

    /// <summary>Puts the hints of one kind on an inactive object.</summary>
    public T Hints<T>(string name) where T : HintTimer, new()
    {
        // Call it once per stage: each call adds another palpito to the padlock and another pair
        // of start and goal nodes. The palpito1 is not made here but found on the remove button's
        // parent, where the constructor put it, disabled.
        var hints = new Node(name).Ordered(Layers.Hud + 2).Inactive();
        // The fingertip ends on the lid's right shoulder with the hand slanting away, so that the chest's number stays in view.
        var hand = hints.SlantedHand("mano", height: 2.2f);
        var guide = new Animation_dedo
        {
            llave = Props.Child("start").At(ChestMouth.NewCoinPlace),
            cofre = Props.Child("goal").At(Rim + new Vector3(0.9f, 0.8f, 0)),
        };
        return hints.Add(new T
        {
            script_animation_dedo = hand.Add(guide),
            script_palpito = Padlock.Add(new palpito { Enabled = false }),
            script_palpito1 = RemoveButton.InParents<palpito1>()!,
            flecha = [Arrow(hints, -1, 1), Arrow(hints, 1, 1), Arrow(hints, -1, -1), Arrow(hints, 1, -1)],
        });
    }

    /// <summary>What the turns act on, with the counter that the chest's number is to follow.</summary>
    public TreasureParts PartsForTurns(HintTimer hints, Script_monedas_cofre counter) =>
        new(Ending, Hits, Stars, Ejected, Lid, Bars, Captive, Counter.Add(counter), Coins, hints);

    /// <summary>Lays out the first coin and the chest's mouth, of one kind each.</summary>
    public TCoin LayOutCoins<TCoin, TMouth>(HintTimer hints) where TCoin : DraggableCoin, new() where TMouth : ChestMouth, new()
    {
        // One box with two uses: it is the trigger at the chest's mouth, and each coin gets it as
        // Mouth. It takes no presses itself.
        var area = new BoxCollider { Size = new(3.6f, 2.6f, 1), IsTrigger = true, TakesPresses = false };
        Node[] signs = [Bubble.Node, Hits.Node, Counter, Padlock, RemoveButton];
        // The mouth keeps a spare coin that is inactive and has no parent, while the coin returned
        // below is a child of Coins. Both come from the same local function, so they differ only
        // in that.
        var mouth = new TMouth
        {
            _nuevaLlave = Coin(null).Node.Inactive(),
            Script_abrirtapa = Lid,
            _fxMoneda = [Burst(Effects.CoinSparkle, Rim, "FX_Moneda"), Burst(Effects.Shockwave, Rim, "FX_Moneda2")],
        };
        Coins.Child("arearecogida").At(Rim).With(area, new AudioSource("coin"), mouth);
        return Coin(Coins);

        TCoin Coin(Node? parent)
        {
            var coin = parent.Sprite("moneda", CoinPicture, CoinSize).At(ChestMouth.NewCoinPlace).Tagged(ChestMouth.CoinTag)
                .With(new SphereCollider { Radius = CoinSize * 0.6f })
                .Add(new TCoin { Script_abrirtapa = Lid, script_temporizador = hints });
            // Signs and area are captured from the enclosing method, so the spare coin and the
            // first one watch the same objects. The pause control is read from the HUD, which the
            // frame has already built.
            coin.Node.With(new StaysOffSigns { Signs = signs, Pause = Ending.Hud.Get<PauseControl>(), Mouth = area });
            return coin;
        }
    }

    private static void AddScenery(WorldArt world)
    {
        var scenery = new Node("scenery").Ordered(-1);
        foreach (var (prop, x) in new[] { (3, -10f), (1, -4.9f), (2, 2.2f) })
        {
            // A sprite is placed by its middle, so half its height is added to stand it on the
            // ground. A picture 240 pixels high is 4 units, and its middle goes to -3 + 2 + 0.05 =
            // -0.95.
            var picture = world.Picture($"prop-{prop}");
            var height = Picture.Load(picture).Size.Y / PixelsPerUnit;
            scenery.Sprite("prop", picture, height).At(x, Ground + height / 2 + 0.05f);
        }

        scenery.Sprite("stand", "coins/stand", height: 70 / PixelsPerUnit).At(ChestMouth.NewCoinPlace.X, Ground + 0.45f);
        Effects.Emitter(scenery, "glitter", Effects.Glitter, EffectScale, playOnEnable: true).Node.At(ChestMouth.NewCoinPlace);
    }

    /// <summary>One of the four arrows that point at the padlock from its corners.</summary>
    private static Renderer Arrow(Node hints, int side, int above)
    {
        // Side and above are -1 or 1 and choose the corner.
        var offset = new Vector3(side * 1.85f, above * 0.72f, 0);
        var arrow = hints.Sprite("flecha", "ui/arrow-up", height: 1.05f).At(PadlockPlace + offset)
            .With(new Bob { Height = 0.08f, Period = 0.7f });
        // Atan2 gives the direction away from the padlock, and the picture points up, at 90
        // degrees. Facing inwards is therefore the angle + 180 - 90. For the upper right corner
        // that is about 21 + 90 = 111.
        arrow.Angle = float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)) + 90;
        // Only the renderer is off; the node stays active.
        arrow.Get<Renderer>().Enabled = false;
        return arrow.Get<Renderer>();
    }

    private ParticleEmitter Burst(ParticleEffect effect, Vector3 place, string name = "Estrellas_acierto") =>
        Effects.Emitter(Props, name, effect, EffectScale).Node.At(place).Ordered(1).Get<ParticleEmitter>();
}
