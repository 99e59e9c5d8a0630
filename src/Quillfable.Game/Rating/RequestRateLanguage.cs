namespace Quillfable.Game.Rating;

/// <summary>The rating request's texts in one language; a new record holds the English ones.</summary>
public sealed class RequestRateLanguage
{
    /// <summary>The first fill of the message; the panel replaces it before anything is drawn.</summary>
    public string askRateMsg = "I am an independent developer. You got 10 game coins as the gift of thanks! If you like my game, could you please write a good review for me? Your praise will bring me more passion for work!";

    /// <summary>The message the player reads.</summary>
    public string askRateMsgMoreThanOneTime = "I am an independent developer. If you like my game, could you please write a good review for me? Your praise will bring me more passion for work!";

    public string askRateBtYesText = "RATE IT";
    public string askRateBtLaterText = "LATER";
    public string askRateBtNoText = "NO WAY";
}
