namespace Wyldhollow.Platform.Ads.Native;

/// <summary>Loads ads for the game to draw with its own widgets. Each lives in a numbered slot.</summary>
public interface INativeAdService
{
    /// <summary>The unit of the slot created last.</summary>
    string UnitId { get; }

    void Initialize();

    int NewSlotId();

    void Create(int slot, string unitId);

    void Load(int slot);

    void Show(int slot);

    void Destroy(int slot);

    /// <summary>A <see cref="NativeAdStatus"/>, or any other number while the answer is not known.</summary>
    NativeAdStatus GetLoadStatus(int slot);

    /// <inheritdoc cref="GetLoadStatus"/>
    NativeAdStatus GetRevenueStatus(int slot);

    /// <summary>A text as it reads; a picture as the Base64 of its encoded file.</summary>
    string GetAsset(int slot, NativeAdAsset asset);

    NativeAdFacts GetFacts(int slot);

    /// <summary>Counts a tap on the game's widget as a tap on that asset.</summary>
    void Click(int slot, NativeAdAsset asset);
}
