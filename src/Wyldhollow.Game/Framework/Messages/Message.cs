namespace Wyldhollow.Game.Framework.Messages;

/// <summary>One announcement on the bus. Its type fixes the layout of its values.</summary>
public sealed record Message(OzmMessageType type, params object[] data)
{
    public T Get<T>(int index) => (T)data[index];

    /// <summary>Whether the message is of that type and its first value is that id.</summary>
    public bool IsAbout(OzmMessageType expected, string? id) =>
        type == expected && data is [string first, ..] && first == id;
}
