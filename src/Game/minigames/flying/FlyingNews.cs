namespace Zenu_Common.Earn_Coins_P6;

public enum FlyingNewsKind { Jumped, Spawned, Coin, Hit, ToDay, ToNight }

/// <summary>What the flying game's rules tell their scene.</summary>
public readonly record struct FlyingNews(FlyingNewsKind Kind, FlyingObject? Thing = null);
