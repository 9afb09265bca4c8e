namespace Groundwork.Game.Autoplay;

/// <summary>Where a campaign run stands.</summary>
public enum CampaignOutcome
{
    /// <summary>Still playing.</summary>
    Playing,

    /// <summary>Every level of every opened mode was won.</summary>
    Won,

    /// <summary>A level was lost three times in a row and the bot gave up.</summary>
    Lost,
}
