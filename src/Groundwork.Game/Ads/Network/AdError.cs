namespace Groundwork.Game.Ads.Network;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Message)
{
    /// <summary>The network had no ad for the request.</summary>
    public const int NoFill = 3;

    /// <summary>The ad was asked to show while it could not.</summary>
    public const int NotReady = 4;

    /// <summary>The network could not be reached or answered wrongly.</summary>
    public const int NetworkError = 2;

    /// <inheritdoc />
    public override string ToString() => $"Code: {Code}, Message: {Message}";
}
