namespace Moonrest.Game;

/// <summary>
/// The advert networks. Whatever is shown is answered by exactly one event, telling whether it was watched to the end.
/// </summary>
public interface IAdLayer
{
    event Action<bool>? RewardedClosed, InterstitialClosed;

    bool IsInterstitialReady { get; }

    void GrantConsent();

    void SetTestDevices(IReadOnlyList<string> deviceIds);

    bool IsRewardedReady(AdNetwork network);

    void ShowRewarded(AdNetwork network);

    void ShowInterstitial();
}
