namespace AStarLib;

/// <summary>Receives the result of a search: the nodes from start to end, or none.</summary>
public delegate void AStarPath(List<Node> path);
