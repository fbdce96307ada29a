/*
 * Plays everything that happens on the ground on one shot that lasts until the title. Build makes
 * the action node and its shot, and each Add method creates its actors there and enters their
 * appearances, moves and sounds at times on the story's clock. The runner is built apart, directly
 * on the meadow, so that it can be switched on by itself. The public times are also read by the
 * subtitles and the thoughts, so changing one moves the words and pictures tied to it.
 */
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>What happens on the ground after the crash. Heights are measured from the ground, and times from the story's start.</summary>
internal static class StoryAction
{
    public const float StampedeTime = 11.2f;
    public const float ParadeTime = 20.5f;
    public const float FriendsTime = 28.2f;
    public const float QuestTime = 34.3f;

    private const float TodHeight = 270;
    private const float OutOfSight = 900;
    /// <summary>
    /// This is -225, where the dizzy Tod lands and where the runner starts, so one can replace the
    /// other without a jump.
    /// </summary>
    private const float ThrownOutX = StoryCrash.WreckX + 230;
    /// <summary>
    /// In units a second. The runner and the rolling piece both take it, so the piece's path has to
    /// convert it to pixels.
    /// </summary>
    private const float RunningSpeed = 13.2f;
    private static readonly Vector2 Hatch = new(StoryCrash.WreckX, 130);

    /// <summary>The pieces that the monsters take, and where the crash throws them.</summary>
    private static readonly (int Part, float X)[] Loot = [(9, -70), (1, 55), (7, 180)];

    public static Node Build(Node meadow)
    {
        // The node lies on the ground line, so a height of 0 below it is the ground; the runner, a
        // child of the meadow, needs Ground added.
        var action = meadow.Child("action").At(0, TitleSet.Ground);
        var shot = action.Shot(Anime_portada.TitleTime);
        AddThrownOut(action, shot);
        AddStampede(action, shot);
        AddParade(action, shot);
        AddTodLeftBehind(action, shot);
        AddFriends(action, shot);
        return action;
    }

    /// <summary>Tod running after the piece that rolls away; inactive.</summary>
    public static Node Runner(Node meadow)
    {
        var tod = Cast.Tod(meadow, TodHeight, onFeet: true, name: "Todd_portada_anime").At(ThrownOutX, TitleSet.Ground).Inactive();
        tod.Get<PlaneRenderer>().Flipped = true;
        return tod.With(new comenzarAnimeTodportada { velocidadBomba = RunningSpeed });
    }

    private static void AddThrownOut(Node action, AnimatorState shot)
    {
        const float Crash = StoryCrash.CrashTime;
        const float Run = Anime_portada.RunTime;
        // The rolling piece disappears when the runner's lifetime, counted from RunTime, is over.
        const float Gone = Run + comenzarAnimeTodportada.Lifetime;
        const int Hops = 6;

        var tod = Cast.Tod(action, TodHeight, "muerte", onFeet: true, name: "dizzy Tod");
        shot.Show(tod, Crash, until: Run)
            .Move(tod, Hatch, new(ThrownOutX, 0), Crash, Crash + 0.7f, height: 190).Cue(Crash + 0.7f, "landing");

        var piece = Piece(action, 2).With(new Rotate { speed = 260 });
        var landing = new Vector2(ThrownOutX - 210, 45);
        // Speed times duration, turned into pixels: about 344 for each second. It is subtracted
        // from the landing place because the piece rolls to the left, starting 210 pixels ahead of
        // Tod.
        var way = new Vector2(RunningSpeed * TitleSet.PixelsPerUnit * (Gone - Run), 0);
        shot.Show(piece, Crash, until: Gone)
            .Move(piece, Hatch, landing, Crash, Run, height: 330)
            .Move(piece, landing, landing - way, Run, Gone, height: 130, Hops);
        // One sound at the start of each hop, the first at RunTime itself. The end of the sixth
        // hop is silent, since the piece vanishes there.
        for (var hop = 0; hop < Hops; hop++) shot.Cue(Run + hop * (Gone - Run) / Hops, "bounce");
    }

    /// <summary>The horde runs by, and each piece that it reaches is tossed on top of it.</summary>
    private static void AddStampede(Node action, AnimatorState shot)
    {
        const float Crash = StoryCrash.CrashTime;
        const float End = Anime_portada.CloudTime + 0.2f;
        // The horde crosses from -900 to 900, so this is 1800 pixels over the time of its run. The
        // sums below need it to keep this steady pace.
        const float Speed = 2 * OutOfSight / (End - StampedeTime);
        const float TossTime = 0.4f;

        var horde = Cast.Horde(action, height: 400, onFeet: true);
        shot.Show(horde, StampedeTime, End).Move(horde, new(-OutOfSight, 0), new(OutOfSight, 0), StampedeTime, End);
        for (var i = 0; i < Loot.Length; i++)
        {
            // The seats are -110, 0 and 110 pixels from the horde's middle, in the order of Loot.
            var (piece, rest, seat) = (Piece(action, Loot[i].Part), new Vector2(Loot[i].X, 42), (i - 1) * 110);
            // The moment when the horde's middle is 150 pixels short of the piece. For the piece
            // at -70 the horde has then travelled 680 of its 1800 pixels.
            var reached = StampedeTime + (rest.X + OutOfSight - 150) / Speed;
            // Aims at where the horde will be when the toss ends, not where it is when the toss
            // begins. The outer seats are lower, at 275 against 330 in the middle. From here to
            // the end the piece covers the same distance as the horde, so it stays on its seat.
            var caught = new Vector2((reached + TossTime - StampedeTime) * Speed - OutOfSight + seat, 330 - Math.Abs(seat) / 2f);
            // Later pieces fly higher and longer: 220, 260 and 300 pixels, in 0.9, 1.1 and 1.3
            // seconds.
            shot.Show(piece, Crash, End).Move(piece, Hatch, rest, Crash, Crash + 0.9f + 0.2f * i, height: 220 + 40 * i)
                .Cue(reached, "throw").Move(piece, rest, caught, reached, reached + TossTime, height: 80)
                .Move(piece, caught, caught with { X = OutOfSight + seat }, reached + TossTime, End, height: 24, hops: 6);
        }
    }

    /// <summary>The thieves march past with the pieces on their heads.</summary>
    private static void AddParade(Node action, AnimatorState shot)
    {
        const float Spacing = 190;
        var parade = action.Child("parade");
        (string Sheet, string Clip)[] thieves = [("cast/one", "walk"), ("cast/four", "charge"), ("cast/one", "walk")];
        // Each thief carries the Loot piece with the same index, so a longer row of thieves needs
        // as many entries in Loot. The bobbing periods differ, which keeps the pieces out of step.
        for (var i = 0; i < thieves.Length; i++)
        {
            Cast.Actor(parade, "thief", thieves[i].Sheet, height: 190, thieves[i].Clip, onFeet: true).At(i * Spacing, 0);
            Piece(parade, Loot[i].Part).At(i * Spacing, 180).With(new Bob { Height = 7, Period = 0.4f + 0.1f * i });
        }

        // The whole row moves as one node. The thieves stand at 0, 190 and 380 in it, so it must
        // go on to -1120 for the last to reach -740.
        shot.Show(parade, ParadeTime, FriendsTime).Cue(ParadeTime + 1, "wrong")
            .Move(parade, new(740, 0), new(-740 - 2 * Spacing, 0), ParadeTime, FriendsTime);
    }

    private static void AddTodLeftBehind(Node action, AnimatorState shot)
    {
        const float Stop = Anime_portada.CloudTime;
        const float Cheered = FriendsTime + 1.6f;

        var chasing = Cast.Tod(action, TodHeight, "run", onFeet: true, name: "chasing Tod");
        // Each pose begins when the one before it ends, all at TodX, so they look like one Tod: he
        // loses until 29.8, wins until 34.3, then waves with no end of his own.
        shot.Show(chasing, Stop - 2, Stop).Move(chasing, new(-OutOfSight, 0), new(TitleFront.TodX, 0), Stop - 2, Stop)
            .Show(TitleFront.Tod(action, "lose"), Stop, Cheered).Cue(Stop, "lost")
            .Show(TitleFront.Tod(action, "win"), Cheered, QuestTime).Cue(Cheered, "won")
            .Show(TitleFront.Tod(action, "wave"), QuestTime);
    }

    /// <summary>
    /// The friends pop up one by one at 28.2, 28.6, 29 and 29.4. Tod cheers at 29.8, one step after
    /// the last, so a change in Stagger or in the number of friends calls for a new Cheered.
    /// </summary>
    private static void AddFriends(Node action, AnimatorState shot)
    {
        const float Stagger = 0.4f;
        var time = FriendsTime;
        foreach (var friend in TitleFront.Friends(action).Ordered(2).Children)
        {
            var hearts = Effects.Emitter(action, "hearts", Effects.Hearts, scale: 1.3f);
            // The hearts belong to the action and not to the friend. The friend's local position
            // fits there only because the "friends" parent has no offset.
            hearts.Node.At(friend.LocalPosition + Vector3.UnitY * 150);
            shot.Pop(friend, time).At(time, hearts.Play).Cue(time, "jump");
            time += Stagger;
        }
    }

    /// <summary>A piece of the ship, at a size to be carried.</summary>
    public static Node Piece(Node parent, int part) => parent.ShipPart("piece", part, longerSide: 105);
}
