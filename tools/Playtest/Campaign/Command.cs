namespace CinderMarch.Playtest.Campaign;

/// <summary>How much of a battle the player takes in hand.</summary>
public enum Command
{
    /// <summary>Only watches: no troops sent, no order, no answer to a duel.</summary>
    Watch,

    /// <summary>Sends troops and companions onto the field, then leaves them to it: no charge, brace, volley or duel.</summary>
    Send,

    /// <summary>Everything a sensible player does.</summary>
    Lead,
}
