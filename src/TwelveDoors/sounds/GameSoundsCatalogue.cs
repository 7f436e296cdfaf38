namespace TwelveDoors.sounds;

/// <summary>A sound library: the id scenes load it under and the url of its list (without ".json").</summary>
public sealed record SoundLibraryInfo(string id, string url)
{
    /// <summary>The library's list file: url + ".json".</summary>
    public string listFile => url + ".json";

    /// <summary>
    /// A clip of this library: the part of the url before its first "/", then "/", the file name and ".ogg"
    /// ("Sounds/levels" takes its clips from "Sounds/").
    /// </summary>
    public string clipFile(string fileName)
    {
        int slash = url.IndexOf('/');
        string folder = slash < 0 ? url : url[..slash];
        return folder + "/" + fileName + ".ogg";
    }
}

/// <summary>
/// One field of the game's sound vocabulary: its name, the sound names it plays (one, or several variants of which
/// one is picked at random per play) and the library that lists them.
/// </summary>
public sealed record SoundFieldInfo(string field, IReadOnlyList<string> soundNames, SoundLibraryInfo library)
{
    /// <summary>True for a set of variants (a string array in the vocabulary), false for a single sound id.</summary>
    public bool isList => soundNames.Count > 1;
}

/// <summary>
/// Every sound id and music name of the game, with the library each sound is listed in. The game's sound vocabulary
/// and the asset generator both read this table, so a sound's name, its library and its file cannot drift apart.
/// </summary>
public static class GameSoundsCatalogue
{
    /// <summary>Sounds heard in many scenes; loaded at start and kept for the whole run.</summary>
    public static readonly SoundLibraryInfo COMMON = new("common", "Sounds/common");

    /// <summary>The logo scene's sounds.</summary>
    public static readonly SoundLibraryInfo INTRO_LOGO = new("introLogo", "Sounds/introLogo");

    /// <summary>The coin games' sounds.</summary>
    public static readonly SoundLibraryInfo GAME = new("game", "Sounds/coinGames");

    /// <summary>The level scene's sounds (rooms, puzzles, characters).</summary>
    public static readonly SoundLibraryInfo LEVEL = new("level", "Sounds/levels");

    public static readonly IReadOnlyList<SoundLibraryInfo> LIBRARIES = new[] { COMMON, INTRO_LOGO, GAME, LEVEL };

    // Sound ids, in the vocabulary's declaration order. A string array field is a set of variants.
    public const string alarmClock = "snd_alarm_clock";
    public static readonly IReadOnlyList<string> baloonHit = numbered("snd_balloon_hit", "", 1, 2);
    public static readonly IReadOnlyList<string> baloonPop = numbered("snd_balloon_pop", "", 1, 3);
    public static readonly IReadOnlyList<string> baloonAngry = numbered("snd_balloon_angry", "_", 1, 4);
    public static readonly IReadOnlyList<string> baloonOh = numbered("snd_balloon_oh", "_", 1, 6);
    public static readonly IReadOnlyList<string> coin = numbered("snd_coin", "", 1, 4);
    public static readonly IReadOnlyList<string> gorbleThrow = numbered("snd_gorble_throw", "", 1, 3);
    public static readonly IReadOnlyList<string> error = numbered("snd_gorble_ops", "", 1, 2);
    public const string kidsWoah1 = "snd_gorble_woah1";
    public const string kidsWoah2 = "snd_gorble_woah2";
    public const string gorbleSpeech1 = "snd_gorble_speech1";
    public const string tansyReady = "snd_tansy_ready";
    public const string tansyGo = "snd_tansy_go";
    public const string click = "snd_click";
    public const string buster = "snd_buster";
    public const string beep = "snd_beep";
    public const string carEngine = "snd_car_engine";
    public const string carEngineFail = "snd_car_engine_fail";
    public const string codeClick = "snd_code_click";
    public const string codeUnlock = "snd_code_unlock";
    public const string complete = "snd_complete";
    public const string doorOpen = "snd_door_open";
    public const string doorShake = "snd_door_shake";
    public const string itemDropDown = "snd_item_drop_down";
    public const string itemJump = "snd_item_jump";
    public const string itemPick = "snd_item_pick";
    public const string keyDropDown = "snd_key_drop_down";
    public const string keyPick = "snd_key_pick";
    public const string dino = "snd_dino";
    public const string rotate = "snd_rotate";
    public const string stars = "snd_stars";
    public const string swap1 = "snd_swap_01";
    public const string swap2 = "snd_swap_02";
    public const string swap3 = "snd_swap_03";
    public const string swap4 = "snd_swap_04";
    public const string throwAction = "snd_throw";
    public const string tick = "snd_tick";
    public const string pop = "snd_pop";
    public const string gas = "snd_gas";
    public const string pig1 = "snd_pig1";
    public const string pig2 = "snd_pig2";
    public const string pig3 = "snd_pig3";
    public const string pig4 = "snd_pig4";
    public const string spiders = "snd_spiders";
    public const string unlock = "snd_unlock";
    public const string powerup = "snd_powerup";
    public const string repair = "snd_repair";
    public const string fireMatches = "snd_fire_matches";
    public const string explode1 = "snd_explode1";
    public const string rocket = "snd_rocket";
    public const string wofSpin = "snd_wod_spin";
    public const string transitionIn = "snd_transition_in";
    public const string transitionOut = "snd_transition_out";
    public const string puzzleIn = "snd_puzzle_in";
    public const string puzzleOut = "snd_puzzle_out";
    public static readonly IReadOnlyList<string> jump = numbered("snd_jump", "", 1, 2);
    public const string logo1 = "snd_logo1";
    public const string logo2 = "snd_logo2";
    public const string logo3 = "snd_logo3";
    public static readonly IReadOnlyList<string> gorbleVoice = numbered("snd_gorble_haha", "", 1, 3);
    public static readonly IReadOnlyList<string> tansyVoice = numbered("snd_tansy_haha", "", 1, 3);

    // Music names; a track's file is "Music/" + name + ".ogg".
    public const string musicIntro = "music_intro";
    public const string musicLevel1 = "music_level_1";
    public const string musicMiniGame = "music_minigame";
    public const string musicPuzzle = "music_puzzle";

    public static readonly IReadOnlyList<string> MUSIC = new[] { musicIntro, musicLevel1, musicMiniGame, musicPuzzle };

    /// <summary>Every field of the vocabulary with its sounds and library, in declaration order.</summary>
    public static readonly IReadOnlyList<SoundFieldInfo> FIELDS = new[]
    {
        one(nameof(alarmClock), alarmClock, GAME),
        list(nameof(baloonHit), baloonHit, GAME),
        list(nameof(baloonPop), baloonPop, GAME),
        list(nameof(baloonAngry), baloonAngry, GAME),
        list(nameof(baloonOh), baloonOh, GAME),
        list(nameof(coin), coin, COMMON),
        list(nameof(gorbleThrow), gorbleThrow, GAME),
        list(nameof(error), error, LEVEL),
        one(nameof(kidsWoah1), kidsWoah1, COMMON),
        one(nameof(kidsWoah2), kidsWoah2, COMMON),
        one(nameof(gorbleSpeech1), gorbleSpeech1, GAME),
        one(nameof(tansyReady), tansyReady, GAME),
        one(nameof(tansyGo), tansyGo, GAME),
        one(nameof(click), click, COMMON),
        one(nameof(buster), buster, LEVEL),
        one(nameof(beep), beep, LEVEL),
        one(nameof(carEngine), carEngine, LEVEL),
        one(nameof(carEngineFail), carEngineFail, LEVEL),
        one(nameof(codeClick), codeClick, LEVEL),
        one(nameof(codeUnlock), codeUnlock, LEVEL),
        one(nameof(complete), complete, COMMON),
        one(nameof(doorOpen), doorOpen, LEVEL),
        one(nameof(doorShake), doorShake, LEVEL),
        one(nameof(itemDropDown), itemDropDown, LEVEL),
        one(nameof(itemJump), itemJump, LEVEL),
        one(nameof(itemPick), itemPick, LEVEL),
        one(nameof(keyDropDown), keyDropDown, LEVEL),
        one(nameof(keyPick), keyPick, LEVEL),
        one(nameof(dino), dino, LEVEL),
        one(nameof(rotate), rotate, LEVEL),
        one(nameof(stars), stars, COMMON),
        one(nameof(swap1), swap1, COMMON),
        one(nameof(swap2), swap2, LEVEL),
        one(nameof(swap3), swap3, COMMON),
        one(nameof(swap4), swap4, COMMON),
        one(nameof(throwAction), throwAction, GAME),
        one(nameof(tick), tick, COMMON),
        one(nameof(pop), pop, LEVEL),
        one(nameof(gas), gas, LEVEL),
        one(nameof(pig1), pig1, LEVEL),
        one(nameof(pig2), pig2, LEVEL),
        one(nameof(pig3), pig3, LEVEL),
        one(nameof(pig4), pig4, LEVEL),
        one(nameof(spiders), spiders, LEVEL),
        one(nameof(unlock), unlock, LEVEL),
        one(nameof(powerup), powerup, COMMON),
        one(nameof(repair), repair, LEVEL),
        one(nameof(fireMatches), fireMatches, LEVEL),
        one(nameof(explode1), explode1, LEVEL),
        one(nameof(rocket), rocket, LEVEL),
        one(nameof(wofSpin), wofSpin, LEVEL),
        one(nameof(transitionIn), transitionIn, COMMON),
        one(nameof(transitionOut), transitionOut, GAME),
        one(nameof(puzzleIn), puzzleIn, LEVEL),
        one(nameof(puzzleOut), puzzleOut, LEVEL),
        list(nameof(jump), jump, LEVEL),
        one(nameof(logo1), logo1, INTRO_LOGO),
        one(nameof(logo2), logo2, INTRO_LOGO),
        one(nameof(logo3), logo3, INTRO_LOGO),
        list(nameof(gorbleVoice), gorbleVoice, LEVEL),
        list(nameof(tansyVoice), tansyVoice, LEVEL),
    };

    /// <summary>Every sound name with its library, field by field and variant by variant.</summary>
    public static IEnumerable<(string soundName, SoundLibraryInfo library)> allSounds()
    {
        foreach (SoundFieldInfo f in FIELDS)
        {
            foreach (string name in f.soundNames) yield return (name, f.library);
        }
    }

    /// <summary>The sound names a library lists, in catalogue order.</summary>
    public static IReadOnlyList<string> soundsOf(SoundLibraryInfo library) =>
        allSounds().Where(s => s.library == library).Select(s => s.soundName).ToList();

    /// <summary>A music track's file.</summary>
    public static string musicFile(string name) => "Music/" + name + ".ogg";

    private static SoundFieldInfo one(string field, string id, SoundLibraryInfo library) => new(field, new[] { id }, library);

    private static SoundFieldInfo list(string field, IReadOnlyList<string> ids, SoundLibraryInfo library) => new(field, ids, library);

    // "snd_coin" + "" + 1 .. 4 gives snd_coin1 .. snd_coin4.
    private static IReadOnlyList<string> numbered(string stem, string separator, int first, int last) =>
        Array.AsReadOnly(Enumerable.Range(first, last - first + 1).Select(i => stem + separator + i).ToArray());
}
