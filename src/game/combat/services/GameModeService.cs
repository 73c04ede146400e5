namespace Vesko.Gunframe;

/// <summary>Knows the player's body.</summary>
public interface IGameModeService : IGameService
{
    CharacterBehaviour? GetPlayerCharacter();
}

/// <summary>Looks for the player's body anew whenever the last one is gone.</summary>
public sealed class GameModeService : IGameModeService
{
    private CharacterBehaviour? _playerCharacter;

    public CharacterBehaviour? GetPlayerCharacter() =>
        _playerCharacter = _playerCharacter.OrNull() ?? Scenes.Find<CharacterBehaviour>();
}
