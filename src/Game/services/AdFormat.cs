namespace GameBase;

/// <summary>Advert formats, by the names the stored revenue settings use.</summary>
public enum AdFormat
{
    interstitial = 0,
    video_rewarded = 1,
}
