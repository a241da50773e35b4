namespace Wyldhollow.Game.Services.Ads;

/// <summary>A text filed under an id.</summary>
public sealed class StringPair
{
    public string id = "";
    public string value = "";
}
