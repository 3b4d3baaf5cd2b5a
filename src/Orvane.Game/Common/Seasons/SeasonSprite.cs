/*
 * Fixes the season set to sprites; lookup by season comes from the base.
 */
using Orvane.Game.Common;

namespace Orvane;

public sealed record SeasonSprite(Sprite Spring, Sprite Summer, Sprite Autumn, Sprite Winter)
    : BySeason<Sprite>(Spring, Summer, Autumn, Winter);
