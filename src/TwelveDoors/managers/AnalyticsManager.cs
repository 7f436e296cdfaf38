/*
 * Gives callers a fixed set of methods to report to, all with empty bodies. Since a call changes
 * no state, the hooks need no particular order, may be repeated, and take any level, lock or score
 * number without a range check. The only state is the pair of manager references set at
 * construction.
 */
using TwelveDoors.platform;

namespace TwelveDoors.managers;

/// <summary>
/// One typed hook per screen and player action. The game sends no analytics: every hook returns at once and nothing
/// leaves the device.
/// </summary>
public class AnalyticsManager
{
    /// <summary>
    /// Readonly fixes the reference, not the manager's contents, so later settings changes show
    /// through it; null is allowed and readers must check.
    /// </summary>
    public readonly SettingsManager? settingsManager;
    public readonly RemoteSettingsManager? remoteSettingsManager;

    /// <summary>
    /// Calls nothing on either manager, so both may be null or still waiting for their data.
    /// </summary>
    public AnalyticsManager(IPlatform activity, SettingsManager? settingsManager, RemoteSettingsManager? remoteSettingsManager)
    {
        this.settingsManager = settingsManager;
        this.remoteSettingsManager = remoteSettingsManager;
    }

    public void viewMainIntroScreen() { }
    public void clickMainIntroAbout() { }
    public void clickMainIntroSettings() { }
    public void clickMainIntroPolicy() { }
    public void clickMainIntroMoreGames() { }
    public void clickMainIntroPlay() { }
    public void viewSettingsScreen() { }
    public void clickSettingsSound() { }
    public void clickSettingsLanguage() { }
    public void clickSettingsAbout() { }
    public void clickSettingsBack() { }
    public void viewGameModeScreen() { }
    public void selectGameMode(int mode) { }
    public void clickGameModeBack() { }
    public void viewLevelsMenuScreen() { }
    public void selectLevel(int levelId) { }
    public void clickLevelsMenuBack() { }
    public void viewLevelIntro(int levelId) { }
    /// <summary>
    /// Arguments are still evaluated by the caller before the empty body runs, so their side
    /// effects remain.
    /// </summary>
    public void startLevel(int levelId, bool restart) { }
    public void lockOpened(int levelId, int lockId) { }
    public void clickHelpButton(int levelId, int helpIndex) { }
    public void completeLevel(int levelId, int levelTime, int replays) { }
    public void multitplyLevelBonus(int levelId, bool skipped) { }
    public void clickLevelBack(int levelId) { }
    public void viewMiniGamesMenuScreen() { }
    public void selectMiniGame(int gameId) { }
    public void clickMiniGamesMenuBack() { }
    public void multitplyMiniGameScore(int gameId, int score, bool skipped) { }
    public void viewMiniGameScreen(int gameId) { }
    public void clickMiniGameBack(int gameId) { }
    public void startMiniGame(int gameId) { }
    public void clickMiniGamePause(int gameId) { }
    public void finishMiniGame(int gameId, int score, bool skipped) { }
    /// <summary>
    /// Leaves both managers untouched, and no event subscription needs undoing here.
    /// </summary>
    public void destroy() { }
}
