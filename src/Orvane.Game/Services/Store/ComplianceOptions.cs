/*
 * Tells the store's age check, at initialisation, which choices to use.
 */
namespace Orvane.Game.Services;

public sealed record ComplianceOptions(bool ShowsSwitchAccount, bool UsesAgeRange);
