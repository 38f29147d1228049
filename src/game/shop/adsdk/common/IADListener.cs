namespace ADSDKv3.Common;

/// <summary>
/// What a placement hears of its ads, on the main thread. <c>platform</c> names the network that served the ad.
/// Only an error must be answered.
/// </summary>
public abstract class IADListener
{
    public virtual void OnADLoaded(string platform)
    {
    }

    public abstract void OnError(string platform, AdError error);

    public virtual void OnADShow(string platform)
    {
    }

    public virtual void OnADClick(string platform)
    {
    }

    public virtual void OnADClose(string platform)
    {
    }

    public virtual void OnRewardedVideoCompleted(string platform)
    {
    }
}
