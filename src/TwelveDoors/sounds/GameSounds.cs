/*
 * Gives scenes one place to name and play sounds and music. The fields copy ids from
 * GameSoundsCatalogue, and the methods pass them to two players owned by ResourcesManager:
 * soundsProvider for effects and musicLoader for music. A field of type string is played as it is,
 * while a string[] goes to the overload that picks one entry at random. The class keeps no
 * playback state of its own, so stopping or changing the volume of an effect needs the same id
 * that started it.
 */
using TwelveDoors.managers;

namespace TwelveDoors.sounds;

/// <summary>
/// The game's sound vocabulary: one field per sound id, or per set of variants of which one is picked at random at
/// each play, and the four music names; with play and stop by id. The ids come from <see cref="GameSoundsCatalogue"/>.
/// </summary>
public class GameSounds
{
    /// <summary>
    /// A single id: playSound gives the same sound at each call.
    /// </summary>
    public readonly string alarmClock = GameSoundsCatalogue.alarmClock;
    /// <summary>
    /// A set of interchangeable ids. Passing the array to playSound selects the random overload;
    /// passing one element plays just that variant.
    /// </summary>
    public readonly string[] baloonHit = variants(GameSoundsCatalogue.baloonHit);
    public readonly string[] baloonPop = variants(GameSoundsCatalogue.baloonPop);
    public readonly string[] baloonAngry = variants(GameSoundsCatalogue.baloonAngry);
    public readonly string[] baloonOh = variants(GameSoundsCatalogue.baloonOh);
    public readonly string[] coin = variants(GameSoundsCatalogue.coin);
    public readonly string[] gorbleThrow = variants(GameSoundsCatalogue.gorbleThrow);
    public readonly string[] error = variants(GameSoundsCatalogue.error);
    /// <summary>
    /// The numbered ids here and below, such as gorbleSpeech1, swap1 to swap4 or pig1 to pig4, are
    /// separate fields and not a set, so the caller decides which one plays.
    /// </summary>
    public readonly string kidsWoah1 = GameSoundsCatalogue.kidsWoah1;
    public readonly string kidsWoah2 = GameSoundsCatalogue.kidsWoah2;
    public readonly string gorbleSpeech1 = GameSoundsCatalogue.gorbleSpeech1;
    public readonly string tansyReady = GameSoundsCatalogue.tansyReady;
    public readonly string tansyGo = GameSoundsCatalogue.tansyGo;
    public readonly string click = GameSoundsCatalogue.click;
    public readonly string buster = GameSoundsCatalogue.buster;
    public readonly string beep = GameSoundsCatalogue.beep;
    public readonly string carEngine = GameSoundsCatalogue.carEngine;
    public readonly string carEngineFail = GameSoundsCatalogue.carEngineFail;
    public readonly string codeClick = GameSoundsCatalogue.codeClick;
    public readonly string codeUnlock = GameSoundsCatalogue.codeUnlock;
    public readonly string complete = GameSoundsCatalogue.complete;
    public readonly string doorOpen = GameSoundsCatalogue.doorOpen;
    public readonly string doorShake = GameSoundsCatalogue.doorShake;
    public readonly string itemDropDown = GameSoundsCatalogue.itemDropDown;
    public readonly string itemJump = GameSoundsCatalogue.itemJump;
    public readonly string itemPick = GameSoundsCatalogue.itemPick;
    public readonly string keyDropDown = GameSoundsCatalogue.keyDropDown;
    public readonly string keyPick = GameSoundsCatalogue.keyPick;
    public readonly string dino = GameSoundsCatalogue.dino;
    public readonly string rotate = GameSoundsCatalogue.rotate;
    public readonly string stars = GameSoundsCatalogue.stars;
    public readonly string swap1 = GameSoundsCatalogue.swap1;
    public readonly string swap2 = GameSoundsCatalogue.swap2;
    public readonly string swap3 = GameSoundsCatalogue.swap3;
    public readonly string swap4 = GameSoundsCatalogue.swap4;
    public readonly string throwAction = GameSoundsCatalogue.throwAction;
    public readonly string tick = GameSoundsCatalogue.tick;
    public readonly string pop = GameSoundsCatalogue.pop;
    public readonly string gas = GameSoundsCatalogue.gas;
    public readonly string pig1 = GameSoundsCatalogue.pig1;
    public readonly string pig2 = GameSoundsCatalogue.pig2;
    public readonly string pig3 = GameSoundsCatalogue.pig3;
    public readonly string pig4 = GameSoundsCatalogue.pig4;
    public readonly string spiders = GameSoundsCatalogue.spiders;
    public readonly string unlock = GameSoundsCatalogue.unlock;
    public readonly string powerup = GameSoundsCatalogue.powerup;
    public readonly string repair = GameSoundsCatalogue.repair;
    public readonly string fireMatches = GameSoundsCatalogue.fireMatches;
    public readonly string explode1 = GameSoundsCatalogue.explode1;
    public readonly string rocket = GameSoundsCatalogue.rocket;
    public readonly string wofSpin = GameSoundsCatalogue.wofSpin;
    public readonly string transitionIn = GameSoundsCatalogue.transitionIn;
    public readonly string transitionOut = GameSoundsCatalogue.transitionOut;
    public readonly string puzzleIn = GameSoundsCatalogue.puzzleIn;
    public readonly string puzzleOut = GameSoundsCatalogue.puzzleOut;
    /// <summary>
    /// Another variant set among the single ids; the type of the field, not its name, decides which
    /// playSound overload is used.
    /// </summary>
    public readonly string[] jump = variants(GameSoundsCatalogue.jump);
    public readonly string logo1 = GameSoundsCatalogue.logo1;
    public readonly string logo2 = GameSoundsCatalogue.logo2;
    public readonly string logo3 = GameSoundsCatalogue.logo3;
    public readonly string[] gorbleVoice = variants(GameSoundsCatalogue.gorbleVoice);
    public readonly string[] tansyVoice = variants(GameSoundsCatalogue.tansyVoice);

    /// <summary>
    /// The four music names are meant for playMusic. They go to musicLoader, while playSound would
    /// hand them to soundsProvider.
    /// </summary>
    public readonly string musicIntro = GameSoundsCatalogue.musicIntro;
    public readonly string musicLevel1 = GameSoundsCatalogue.musicLevel1;
    public readonly string musicMiniGame = GameSoundsCatalogue.musicMiniGame;
    public readonly string musicPuzzle = GameSoundsCatalogue.musicPuzzle;

    /// <summary>
    /// Both players are looked up through this reference at the time of each call, so nothing is
    /// played or loaded while this object is being built.
    /// </summary>
    public readonly ResourcesManager resourcesManager;

    public GameSounds(ResourcesManager resourcesManager) => this.resourcesManager = resourcesManager;

    /// <summary>
    /// ToArray makes a new array, so replacing an element in a field of this class leaves the
    /// catalogue's list as it was.
    /// </summary>
    private static string[] variants(IReadOnlyList<string> ids) => ids.ToArray();

    /// <summary>
    /// The loop flag is passed on unchanged. A looping sound is ended with stopSound and the same
    /// id.
    /// </summary>
    public void playSound(string soundId, bool loop) => resourcesManager.soundsProvider.playSound(soundId, loop);

    /// <summary>The variant at trunc(<see cref="misc.Math.random"/> × length), which is always in range.</summary>
    public void playSound(string[] soundIds, bool loop)
    {
        // An empty set plays nothing; without this check, index 0 would be read from an array that
        // has no elements.
        if (soundIds.Length == 0) return;
        // With three variants a random value of 0.5 gives 1.5, cut to index 1, and 0.99 gives
        // 2.97, cut to index 2. The picked id is not returned, so a caller that must stop the
        // sound later has to choose a variant itself and use the string overload.
        playSound(soundIds[(int)(misc.Math.random() * soundIds.Length)], loop);
    }

    /// <summary>
    /// Takes one id; there is no counterpart for a whole variant set.
    /// </summary>
    public void stopSound(string soundId) => resourcesManager.soundsProvider.stopSound(soundId);

    /// <summary>
    /// Acts on one sound id, unlike the settings menu's switch, which sets the provider's global
    /// volume.
    /// </summary>
    public void setSoundVolume(string soundId, float volume) => resourcesManager.soundsProvider.setSoundVolume(soundId, volume);

    /// <summary>The music level back to 1, then the looping track of that name (the one already playing goes on).</summary>
    public void playMusic(string name)
    {
        // Undoes a level left behind by setMusicVolume, so that a track doesn't start faded. The
        // sound switch works through the loader's globalVolume, which is not assigned here.
        resourcesManager.musicLoader.setVolume(1f);
        resourcesManager.musicLoader.loadMusic(name, true);
    }

    /// <summary>
    /// The level holds until it is set again, and the next playMusic puts it back to 1.
    /// </summary>
    public void setMusicVolume(float volume) => resourcesManager.musicLoader.setVolume(volume);

    /// <summary>
    /// Needs no name, unlike stopSound, because the music loader is addressed as a whole.
    /// </summary>
    public void stopMusic() => resourcesManager.musicLoader.stopMusic();
}
