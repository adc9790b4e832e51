namespace Pollaxe.Core;

/// <summary>
/// The bands of the picture, back to front. Threats are drawn over everything that the player can ignore.
/// </summary>
public static class SortingLayers
{
    public static readonly SortingLayer Background = new(nameof(Background), -100);
    public static readonly SortingLayer Default = new(nameof(Default), 0);
    public static readonly SortingLayer PlayerShots = new(nameof(PlayerShots), 10);
    public static readonly SortingLayer Enemies = new(nameof(Enemies), 20);
    public static readonly SortingLayer Pickups = new(nameof(Pickups), 30);
    public static readonly SortingLayer Player = new(nameof(Player), 40);
    public static readonly SortingLayer Effects = new(nameof(Effects), 50);
    public static readonly SortingLayer EnemyBullets = new(nameof(EnemyBullets), 60);
    public static readonly SortingLayer GUI0 = new(nameof(GUI0), 70);
    public static readonly SortingLayer GUI = new(nameof(GUI), 80);

    static readonly SortingLayer[] all =
        [Background, Default, PlayerShots, Enemies, Pickups, Player, Effects, EnemyBullets, GUI0, GUI];

    /// <summary>The layer of that name; the default one if there is none.</summary>
    public static SortingLayer Named(string name) => all.FirstOrDefault(layer => layer.Name == name, Default);

    public static void SortInto(this Renderer renderer, string layerName, int order) =>
        (renderer.SortingLayer, renderer.Order) = (Named(layerName), order);
}
