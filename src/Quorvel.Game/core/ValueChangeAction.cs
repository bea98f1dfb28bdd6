namespace Quorvel;

/// <summary>Tells that a unit's health went from one value to another.</summary>
public delegate void ValueChangeAction(float before, float after, string name);
