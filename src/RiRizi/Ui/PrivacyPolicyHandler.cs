using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>The menu's link to the privacy policy.</summary>
public sealed class PrivacyPolicyHandler : Behaviour
{
    public void LinkToPolicy() => LinkProblem.Open(GameSettings.Current.PrivacyPolicyLink);
}
