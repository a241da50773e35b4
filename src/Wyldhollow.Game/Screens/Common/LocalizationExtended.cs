namespace Wyldhollow.Game.Screens.Common;

/// <summary>Marks a translated label. It has no behaviour: a label with a key follows the language by itself.</summary>
public sealed class LocalizationExtended : Component;
