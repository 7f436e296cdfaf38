using TwelveDoors.managers;

namespace TwelveDoors.sounds;

/// <summary>The game's sound ids and music names, with play and stop by id.</summary>
public class GameSounds
{
    public readonly string swap1 = GameSoundsCatalogue.swap1;

    public readonly ResourcesManager resourcesManager;

    public GameSounds(ResourcesManager resourcesManager) => this.resourcesManager = resourcesManager;

    public void playSound(string soundId, bool loop) => resourcesManager.soundsProvider.playSound(soundId, loop);

    /// <summary>One of the variants, picked at random.</summary>
    public void playSound(string[] soundIds, bool loop)
    {
        if (soundIds.Length == 0) return;
        playSound(soundIds[(int)(misc.Math.random() * soundIds.Length)], loop);
    }

    public void stopSound(string soundId) => resourcesManager.soundsProvider.stopSound(soundId);
    public void setSoundVolume(string soundId, float volume) => resourcesManager.soundsProvider.setSoundVolume(soundId, volume);
}
