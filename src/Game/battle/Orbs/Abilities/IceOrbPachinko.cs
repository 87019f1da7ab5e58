namespace Gorvax;

/// <summary>Lets a ball pass through the first peg it meets.</summary>
public sealed class IceOrbPachinko : Component;
