namespace Wyldhollow.Game.Screens;

/// <summary>A kind of lettering. Outlined text stays readable over anything.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined = false, int MaxLines = 1);
