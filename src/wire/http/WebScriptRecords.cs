/*
 * Holds what the form-field scripts answer. Both records take their status from Reply, and a field
 * absent from the answer keeps its default.
 */
namespace Velkor.Wire;

/// <summary>The general reply of the web scripts.</summary>
public sealed class ServerResponse : Reply
{
    public string url = "";
    public string message = "";
    public string challengeId = "";
}

public sealed class ReferandEarnServerResponse : Reply
{
    public string referralCode = "";
    public string referralBonus = "";
    public int totalRedeemCount;
    public int newRedeemCount;
    public bool alreadyRedeemCode;
    public int userUniqueId;
    public string message = "";
}
