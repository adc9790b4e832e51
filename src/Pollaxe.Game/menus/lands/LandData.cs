namespace Pollaxe.Menus.Lands;

/// <summary>One level of a land, and where its node sits on the land's map.</summary>
public sealed record MapPosition(Vector2 position, string levelName);

/// <summary>A land: its levels in order, and the resource paths of its map node and of its decor.</summary>
public sealed record LandData(IReadOnlyList<MapPosition> map, string levelButtonPrefab, string decorPrefab);
