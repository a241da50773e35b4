namespace Vyr.Sdk.Analytics;

/// <summary>What happened with an ad; sent as its number.</summary>
public enum AdActionType
{
    show = 1,
    click = 2,
    view = 3,
}
