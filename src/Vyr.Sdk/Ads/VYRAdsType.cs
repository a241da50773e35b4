namespace Vyr.Sdk.Ads;

/// <summary>The kinds of creative, numbered as the backend knows them.</summary>
public enum VYRAdsType
{
    Icon = 1,
    Banner = 2,
    Square = 3,
    AdFullPortrait = 4,
    AdFullLandscape = 5,
    VideoAdPortrait = 6,
    VideoAdLandscape = 7,
}
