/*
 * Builds two nodes at one place on the meadow: the cloud, with the ship, a question mark and a sum
 * on its own shot, and the pictures that can be switched on apart from it. The cloud's shot counts
 * from Start, so a time on the story's clock has Start subtracted before it is entered. This
 * agrees with the rest of the story only if the cloud is activated at CloudTime.
 */
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The cloud of Tod's thoughts: his ship and his family, who has the pieces, who will help, and how.</summary>
internal static class StoryThoughts
{
    private const float Start = Anime_portada.CloudTime;
    private static readonly Vector3 Place = new(215, 168, 0);

    /// <summary>The cloud, and the pictures that take turns in it; both inactive.</summary>
    public static (Node Cloud, Node Pictures) Build(Node meadow)
    {
        var cloud = meadow.Child("navenube").At(Place).Ordered(1).Inactive();
        var shape = cloud.Sprite("cloud", "title/thought-cloud", height: 400).At(-20, -22);
        cloud.Sprite("whole ship", "ship/flying", height: 150).At(-150, 0).With(new Animation_alphanavenube(), new Bob { Height = 8 });
        var doubt = cloud.Sprite("doubt", "digits/question", height: 170).Tinted(Palette.Coral).With(new Bob { Height = 10, Period = 1 });

        // The question mark shows from 20.5 to 22.4 on the story's clock. These are plain numbers,
        // so they don't follow a change in ParadeTime.
        var shot = cloud.Shot(Anime_portada.TitleTime - Start).Pop(shape, 0).Pop(doubt, 20.5f - Start, until: 22.4f - Start);
        AddSum(cloud, shot);

        var pictures = meadow.Sprite("malos", "title/home", height: 265).At(Place).Ordered(1).Inactive();
        return (cloud, pictures.With(new Animation_alpha_buenosymalos { malos = new("cast/baddies"), buenos = new("cast/goodies") }));
    }

    /// <summary>A sum is written out, and wins a piece back.</summary>
    private static void AddSum(Node cloud, AnimatorState shot)
    {
        const float Beat = 0.45f;
        const float Pitch = 86;
        (string Sign, Color Colour)[] sum =
            [("2", Palette.Sky), ("plus", Color.White), ("3", Palette.Coral), ("equals", Color.White), ("5", Palette.Sun)];

        // Time and place advance together. The signs stand at -262, -176, -90, -4 and 82, and
        // appear every 0.45 seconds from 34.5 on the story's clock.
        var (time, x) = (StoryAction.QuestTime + 0.2f - Start, -262f);
        foreach (var (sign, colour) in sum)
        {
            shot.Pop(cloud.Sprite("sign", $"digits/{sign}", height: 110).Tinted(colour).At(x, 0), time).Cue(time, "click");
            (time, x) = (time + Beat, x + Pitch);
        }

        var prize = cloud.Child("prize").At(218, 0);
        prize.Sprite("rays", "ui/rays", height: 220).Tinted(Palette.Sun).With(new Rotate { speed = 40 });
        StoryAction.Piece(prize, 9).Scaled(1.2f);
        Effects.Emitter(prize, "stars", Effects.Stars, playOnEnable: true);
        // After the loop, time is already one beat past the 5, so the prize appears at 36.75.
        shot.Pop(prize, time).Cue(time, "right");
    }
}
