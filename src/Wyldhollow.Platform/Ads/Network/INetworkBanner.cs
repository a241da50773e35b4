/*
 * Adds separate steps to load, show and hide, with load failures raised as text.
 */
namespace Wyldhollow.Platform.Ads.Network;

/// <summary>The network's banner.</summary>
public interface INetworkBanner : INetworkCreative
{
    event Action<string>? LoadFailed;

    void Load(NetworkAdRequest request);

    void Show();

    void Hide();
}
