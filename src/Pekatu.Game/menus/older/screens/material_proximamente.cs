using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The sign that stands for content still to come.</summary>
public sealed class material_proximamente : material_language;
