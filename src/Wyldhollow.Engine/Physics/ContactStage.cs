namespace Wyldhollow.Engine.Physics;

/// <summary>The three things that a contact reports.</summary>
internal enum ContactStage
{
    Enter,
    Stay,
    Exit,
}
