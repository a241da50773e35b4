/*
 * Turns the events of a fight into short marked-up strings and shows each on a pooled text prop.
 * Most go through Beside, which scatters them around the point so that numbers in quick succession
 * overlap less; experience appears exactly at the point given.
 */
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Combat;

/// <summary>The numbers and words that rise from a fight.</summary>
public static class CombatText
{
    public static readonly Template<TextProp> DamageTextProp =
        Pooled(nameof(DamageTextProp), Theme.Bold with { Size = 46 });
    public static readonly Template<TextProp> CritTextProp =
        Pooled(nameof(CritTextProp), Theme.Prize with { Size = 72 });

    /// <summary>
    /// The text carries no colour of its own, so the template's style decides the look: size 72 for
    /// a critical hit, 46 otherwise.
    /// </summary>
    public static void Damage(Vector2 at, int amount, bool isCrit) =>
        Beside(at, isCrit ? CritTextProp : DamageTextProp, $"<size=4>{amount}</size>");

    // Pure red is lost inside the usual dark edge.
    public static void Wound(Vector2 at, int amount, bool isCrit) => Beside(
        at,
        isCrit ? CritTextProp : PropTemplates.TextProp,
        $"<color=#FF0000><size=4>-{amount}</size></color>",
        outline: Color.White);

    public static void Healing(Vector2 at, int amount) =>
        Beside(at, PropTemplates.TextProp, $"<color=#00ff00><size=4>+{amount}</size></color>");

    public static void Dodge(Vector2 at) =>
        Beside(at, PropTemplates.TextProp, $"<color=#9ad7ff>{GameUtils.GetTranslateText("combat_dodged")}</color>");

    public static void Experience(Vector2 at, int amount) =>
        PropTemplates.TextProp.SpawnPooled(at)
            .Init($"<color=#07DFE8><size=3>EXP</size>\n<size=4>{amount}</size></color>");

    private static void Beside(Vector2 at, Template<TextProp> template, string text, Color? outline = null)
    {
        // The side is drawn apart from the distance, which keeps the text at least 0.5 away from
        // the point sideways. Side -1 with a distance of 0.75 moves it 0.75 towards negative x.
        var side = Chance.Range(0, 2) == 1 ? 1 : -1;
        template.SpawnPooled(at + new Vector2(side * Chance.Range(0.5f, 1), Chance.Range(1f, 2))).Init(text, outline);
    }

    private static Template<TextProp> Pooled(string name, TextStyle style) =>
        new(name, () => PropTemplates.BuildText(style));
}
