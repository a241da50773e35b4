/*
 * Walks the ids, quests, dialogues and placed things of a GameContent and reports to the shared
 * Findings whatever has no icon, text, portrait or template. Run drives it all: RequireText asks
 * the current Translator and RequireIcon the SpriteManager, so LintCommand runs the check while
 * its ManualRun is open. A gap does not stop the walk, so one run lists them together.
 */
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Localization;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Lint;

/// <summary>Whatever the player gets to see has its template, its icon and its English text.</summary>
public sealed class ArtCheck(GameContent content, Findings findings)
{
    private readonly ContentIds ids = content.Ids;

    public void Run()
    {
        foreach (var (id, where) in IdSet.AnyOf(ids.Goods, ids.Tools, ids.Buildings, ids.Upgrades, ids.Equipment).Rows)
        {
            RequireIcon(id, where);
            RequireText(NameKey.Of(id), where);
        }

        RequireTexts(NameKey.Prefix, IdSet.AnyOf(ids.Maps, ids.Quests));
        RequireTexts("des_", ids.Buildings);
        RequireTexts("des_upgrade_", ids.Upgrades);
        // Goods mixes four kinds of item as BaseItem, so the type pattern first picks the
        // materials, then those that a worker can harvest.
        foreach (var (item, where) in content.Goods.Where(row => row.Value is MaterialData { canWorkerHarvest: true }))
            RequireText("status_des_" + item.id, where);

        foreach (var (quest, where) in content.Quests)
        {
            // A quest with an empty iconId is checked by the icon of its target.
            RequireIcon(quest.iconId.Length > 0 ? quest.iconId : quest.requirement.id, where);
            if (quest.tutText.Length > 0)
                RequireText(quest.tutText, where);
        }

        foreach (var (script, where) in content.Dialogs)
            CheckDialog(script, where);
        foreach (var thing in content.Layouts.SelectMany(map => map.AllThings)
            .Where(thing => !PlacedObjects.IsKnown(thing.Type)))
            findings.Add(MapCheck.WhereIs(thing), $"there is no template for the type \"{thing.Type}\"");
    }

    private void CheckDialog(DialogWrapper script, string where)
    {
        foreach (var line in script.dialogs)
        {
            RequireText(line.dialogTranslationKey, where);
            var portraits = ContentFolder.FilesUnder("Art/Portraits", line.characterName.ToLowerInvariant() + "_*.svg");
            // The emotion is an index into the files found: with three portraits, 0 to 2 pass,
            // while 3 and -1 are reported.
            var isDrawn = line.emotion >= 0 && line.emotion < portraits.Length;
            findings.Require(isDrawn, where, $"\"{line.characterName}\" has no portrait {line.emotion}");
        }
    }

    private void RequireTexts(string prefix, IdSet set)
    {
        foreach (var (id, where) in set.Rows)
            RequireText(prefix + id, where);
    }

    private void RequireText(string key, string where) =>
        findings.Require(Translator.Current.Has(key), where, $"there is no text \"{key}\"");

    private void RequireIcon(string id, string where) =>
        findings.Require(SpriteManager.FindIcon(id) is not null, where, $"there is no icon \"{id}\"");
}
