/*
 * Keeps two states for other code to read and set, on a node that survives scene loads. OnStart
 * derives both from the active scene: exactly "Gameplay" gives Game and GamePlay, any other name
 * Menu and MainMenu.
 */
namespace SweetCounter.Game;

public enum GamePlayState { Menu, Game, Lose, Win }

public enum MenuState { MainMenu, GamePlay, GameOver }

/// <summary>Holds a coarse state of play and of the menu.</summary>
public sealed class GameManager : Manager<GameManager>
{
    public GamePlayState CURRENTGAMEPLAYSTATE { get; set; }

    public MenuState CURRENTMENUSTATE { get; set; }

    protected override bool SurvivesSceneLoads => true;

    protected override void OnStart() => (CURRENTGAMEPLAYSTATE, CURRENTMENUSTATE) =
        World.Scenes.Active.Name == "Gameplay" ? (GamePlayState.Game, MenuState.GamePlay) : (GamePlayState.Menu, MenuState.MainMenu);
}
