namespace Wyldhollow.Engine.Animation;

/// <summary>One property of one named bone or object. A pose is one number for each channel of a set.</summary>
internal readonly record struct Channel(string Target, PoseProperty Property);
