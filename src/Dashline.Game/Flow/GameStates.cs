/*
 * Holds the current phase of play as one shared value, which any code may read or replace
 * unchecked.
 */
using Dashline.Game.Foundation;

namespace Dashline.Game.Flow;

public sealed class GameStates : Singleton<GameStates>
{
    private GameState gameState;

    public GameState GameState
    {
        get => gameState;
        set => gameState = value;
    }
}

public enum GameState
{
    Playing = 0,
    Thief = 1,
    Win = 2,
    Lose = 3,
}
