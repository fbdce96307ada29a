using Pekatu.Game.Core;

namespace Pekatu.Game.Account;

/// <summary>A fixed text of the login panel. It is looked up as the panel's changing texts are, so all share one language.</summary>
public sealed class LoginUIText(string spanish) : Component
{
    protected override void OnEnable() => LocalizationManager.LocalizedStringAndFontToText(spanish, Get<Label>());
}
