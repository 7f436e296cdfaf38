using TwelveDoors.AssetGen.Atlas.Level;
using TwelveDoors.AssetGen.Characters;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Shared;

/// <summary>"level_common/images": what every level cuts besides its own room (the two figures' parts and the pictures' lamp).</summary>
public sealed class LevelCommonAtlasRecipe : SharedAtlasRecipe
{
    public LevelCommonAtlasRecipe() : base(AtlasRegions.LEVEL_COMMON_ATLAS, new CharacterAtlasParts.LevelCommon(), new PictureLamps()) { }
}

/// <summary>"level6_0/images": level 6's room: the figures' shadows and the room's own pictures.</summary>
public sealed class Level6RoomAtlasRecipe : SharedAtlasRecipe
{
    public Level6RoomAtlasRecipe() : base(AtlasRegions.LEVEL6_ROOM_ATLAS, new CharacterAtlasParts.LevelRoom(6), new Level6.Level6RoomPictures()) { }
}

/// <summary>"level9_0/images": level 9's room: the figures' arms, shadows and party hats, and the room's own art.</summary>
public sealed class Level9RoomAtlasRecipe : SharedAtlasRecipe
{
    public Level9RoomAtlasRecipe() : base(AtlasRegions.LEVEL9_ROOM_ATLAS, new CharacterAtlasParts.LevelRoom(9), new Level9.Level9RoomArt()) { }
}

/// <summary>"introMain/images": the title screen.</summary>
public sealed class IntroMainAtlasRecipe : SharedAtlasRecipe
{
    public IntroMainAtlasRecipe() : base(AtlasRegions.INTRO_MAIN_ATLAS, new CharacterAtlasParts.TitleScreen(), new Intro.TitleScreenPictures()) { }
}

/// <summary>"coinGames/images": the three coin games.</summary>
public sealed class CoinGamesAtlasRecipe : SharedAtlasRecipe
{
    public CoinGamesAtlasRecipe() : base(AtlasRegions.COIN_GAMES_ATLAS, new CharacterAtlasParts.CoinGames(), new CoinGames.CoinGamesPictures()) { }
}
