/*
 * Answers no to every question about showing privacy settings, and outlives scene loads.
 */
namespace SweetCounter.Game;

public sealed class PrivacySettingsManager : Manager<PrivacySettingsManager>
{
    public bool ShouldShowPrivacySettings() => false;

    protected override bool SurvivesSceneLoads => true;
}
