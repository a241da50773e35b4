namespace Wyldhollow.Game.Shop;

/// <summary>How packs read on cards and panels.</summary>
public static class PackDisplay
{
    /// <summary>12500 reads "x12.500".</summary>
    public static string Quantity(int amount) => $"x{amount:N0}".Replace(',', '.');

    extension(Pack pack)
    {
        /// <summary>Each item with its amount.</summary>
        public IEnumerable<(string Id, int Amount)> Lines => pack.items.Zip(pack.amounts);

        /// <summary>
        /// The tag's English text is its translation key, so a tag from a remote catalogue shows as it is.
        /// </summary>
        public string TagText => GameUtils.GetTranslateText(pack.speacialTag, pack.speacialTag);

        /// <summary>Writes the special tag, if there is one, and shows the plate that holds the label.</summary>
        public void ShowTag(Label? label)
        {
            if (label is null || string.IsNullOrEmpty(pack.speacialTag))
                return;

            label.Follow(() => pack.TagText);
            label.Owner.Parent!.SetActive(true);
        }
    }
}
