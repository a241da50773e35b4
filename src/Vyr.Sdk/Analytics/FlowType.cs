namespace Vyr.Sdk.Analytics;

/// <summary>Whether a resource came or went; sent as its number.</summary>
public enum FlowType
{
    earn = 1,
    spend = 2,
}
