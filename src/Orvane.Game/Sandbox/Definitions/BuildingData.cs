/*
 * Adds nothing to DataObject but a type to tell entries by.
 */
namespace Orvane.Game.Sandbox;

public class BuildingData : DataObject;
