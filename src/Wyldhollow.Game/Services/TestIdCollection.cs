namespace Wyldhollow.Game.Services;

/// <summary>The remote value "test_ids": the devices of the testers.</summary>
public sealed class TestIdCollection
{
    public List<string> ids = [];
}
