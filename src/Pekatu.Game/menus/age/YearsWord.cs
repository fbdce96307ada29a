using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The word after an age, in the form that the language wants after that number.</summary>
public sealed class YearsWord : Component
{
    private const string Singular = "año";
    private const string Plural = "años";

    /// <summary>The row that holds the Russian form for two, three and four.</summary>
    private const string Few = "añitos";

    private int age;

    public void Show(int years)
    {
        age = years;
        Refresh();
    }

    protected override void OnCreate()
    {
        LocalizationManager.OnLanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => LocalizationManager.OnLanguageChanged -= Refresh;

    private void Refresh() => Get<Localizator>().Localizar(LocalizationManager.Language switch
    {
        "ru" when age is >= 11 and <= 14 => Plural,
        "ru" => (age % 10) switch { 1 => Singular, 2 or 3 or 4 => Few, _ => Plural },
        "ar" => age is >= 3 and <= 10 ? Plural : Singular,
        _ => age == 1 ? Singular : Plural,
    });
}
