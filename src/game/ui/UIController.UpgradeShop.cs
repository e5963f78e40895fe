namespace SweetCounter.Game;

// The upgrade panel is not built yet, and the main menu does not offer it.
public sealed partial class UIController
{
    public void OpenUpgradeShop(int tab) { }
}
