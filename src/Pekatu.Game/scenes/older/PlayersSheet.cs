/*
 * Builds a sheet that is shown by activating it and run by its animator. Aparece grows the body,
 * turns off the two given colliders and spawns a veil; Desaparece shrinks the body, fades the veil
 * and at last deactivates the sheet. The two player cards are made before the close button, whose
 * component needs the question node of each. Ages and the current slot are read from DataManager
 * while building, so choosing or deleting a player loads a scene afresh instead of updating the
 * cards.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The older settings panel, in which a player is chosen or deleted.</summary>
internal static class PlayersSheet
{
    private const float ClosingTime = 0.4f;

    /// <summary>Inactive. While it is open, the two buttons given take no presses.</summary>
    public static Node Build(Node play, Node rate)
    {
        var sheet = Canvas.Create("configuration_screen", Layers.Panel).With(new Overlay { HoldsKeys = true }).Inactive();
        var (playCollider, rateCollider) = (play.Get<Collider>(), rate.Get<Collider>());
        var body = sheet.Child("body").Ordered(1).Board("Ajustes", 720, 480);
        Node[] confirmations = [Player(body, slot: 1), Player(body, slot: 2)];
        var animator = sheet.Add(new Animator());
        var close = Buttons.Round(body, "atras_play", "close", height: 96).At(350, 222);
        close.Add(new atras_play
        {
            _animConfig = animator,
            ocultarseguroborrar = confirmations[0],
            ocultarseguroborrar2 = confirmations[1],
            _colliderBtnPlay = playCollider,
            _colliderBtnValorar = rateCollider,
        });

        // The veil fades in only as it starts, so every opening gets a new one.
        Animation_alpha? veil = null;
        animator.State("Aparece", duration: 0.3f).Tween(body.Scaling(0, 1), Curve.Overshoot).At(0, () =>
        {
            // Build does not turn these on again itself; atras_play holds the same two colliders.
            playCollider.Enabled = rateCollider.Enabled = false;
            // A press may have left the close button with another face, so each opening restores
            // the normal one.
            close.Get<Renderer>().Material = close.Get<ButtonFace>().Normal;
            veil?.Node.Destroy();
            veil = Scene.Spawn(() => Veil(sheet));
        });
        // Then leads back to Aparece, so that the next showing begins with the opening. The sheet
        // is deactivated only at ClosingTime, the full length of this state, so the shrinking is
        // seen to its end.
        animator.State("Desaparece", ClosingTime).Tween(body.Scaling(1, 0), Curve.EaseOut).Then("Aparece")
            .At(0, () => veil?.ArrancarFadeOut()).At(ClosingTime, () => sheet.Active = false);
        animator.OnTrigger("DesapareceConfig", "Desaparece");
        return sheet;
    }

    private static Animation_alpha Veil(Node sheet)
    {
        // Grown to 20 by 13 times this, it just covers the screen, and the backdrop's texture serves it too.
        var size = new Vector2(64.1f, 55.5f);
        // The size set next replaces the height of 1. Fully grown, the veil is 64.1 x 20 = 1282
        // wide and 55.5 x 13 = 721.5 high.
        var veil = sheet.Plane("Pantalla_Configuration", "worlds/space/sky", height: 1);
        veil.Get<PlaneRenderer>().Size = size;
        return veil.Add(new Animation_alpha());
    }

    /// <summary>Returns the question that guards the player's deletion, inactive.</summary>
    private static Node Player(Node body, int slot)
    {
        var card = body.Child($"player {slot}").At((slot - 1.5f) * 320, -20);
        var age = DataManager.GetAge(slot);
        // Age 0 marks an empty slot and is tested first, so such a slot is grey even when it is
        // the current one.
        var colour = age == 0 ? "grey" : DataManager.PlayerSlot == slot ? "mint" : "sky";
        var key = Buttons.Key(card, $"choose {slot}", colour, 280, 240).At(0, 60);
        key.Get<PlaneRenderer>().PixelsPerUnit = 1;
        card.Sprite("face", "cast/tod-face", height: 120).At(0, 100).Opacity = age == 0 ? 0.35f : 1;
        card.OutlinedCaption("name", "Jugador", size: 32, 170, 48).At(-24, 2);
        card.PlainText("number", $"{slot}", size: 40, 40, 54, outlined: true).At(90, 2);

        var question = card.Child($"seguroborrar {slot}").Ordered(1).Inactive();
        // An empty slot can be neither chosen nor deleted, yet it still returns its question,
        // since Build hands both to atras_play.
        if (age == 0) return question;

        key.With(new Button(() =>
        {
            DataManager.PlayerSlot = slot;
            Scene.Reload();
        }));
        Buttons.Round(card, $"delete {slot}", "delete", height: 88).At(0, -125).Opens(question);
        question.Plate("plate", "violet", 304, 376).Pressable();
        question.OutlinedCaption("words", "¿Borrar este jugador?", size: 34, 240, 170, wraps: true).At(0, 70);
        Buttons.Round(question, "keep", "no", height: 96).At(-64, -80).With(new Button(() => question.Active = false));
        Buttons.Round(question, "confirm", "yes", height: 96).At(64, -80).With(new Button(() =>
        {
            // The other player becomes the current one if it exists, whoever was current before:
            // deleting slot 1 while slot 2 has age 5 sets 2, and with no one left it sets 0.
            var other = slot == 1 ? 2 : 1;
            DataManager.DeleteUser(slot);
            DataManager.PlayerSlot = DataManager.GetAge(other) > 0 ? other : 0;
            Scene.Load(SceneNames.Title);
        }));
        return question;
    }
}
