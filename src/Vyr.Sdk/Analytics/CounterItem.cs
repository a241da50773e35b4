namespace Vyr.Sdk.Analytics;

/// <summary>An amount to add to a named counter.</summary>
public sealed record CounterItem(string paramterName, long value);
