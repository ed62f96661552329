// Draws the art of the meadow and writes it into the game folder: models as glTF, pictures as PNG, sounds as WAV.
// Run it from this folder, or give the game folder as the argument.

using Meadow.Art;

// The fallback ".." is resolved against the working directory, not the program's own location, so
// a run without an argument depends on where it is started.
var game = Path.GetFullPath(args.Length > 0 ? args[0] : "..");
var content = Path.Combine(game, "content");
var resources = Path.Combine(game, "resources");

var terrain = new GltfFile();
// The height field flattens near the same path points that the texture paints as sand, so mesh and
// texture have to be regenerated together.
terrain.Add(terrain.Scene, "Ground", Terrain.Mesh(), terrain.Material("Meadow", Terrain.Texture()));
terrain.Save(Path.Combine(content, "world", "terrain.glb"));
File.WriteAllText(Path.Combine(content, "world", "scatter.template.json"), Scatter.Template());
File.WriteAllText(Path.Combine(content, "world", "spawns.template.json"), Scatter.Spawns());
var pond = new GltfFile();
// Scatter.Pond writes an override under the key "Water" and refers to ./pond.glb, so this name and
// the file name have to change together with that template.
pond.Add(pond.Scene, "Water", Terrain.PondMesh(), pond.Material("Water"));
pond.Save(Path.Combine(content, "world", "pond.glb"));
File.WriteAllText(Path.Combine(content, "world", "pond.template.json"), Scatter.Pond());

Model("props/round_tree", Props.RoundTree(1), "Leaves");
Model("props/pine", Props.Pine(), "Needles");
Model("props/bush", Props.Bush(4), "Leaves");
Model("props/rock", Props.Rock(8), "Stone");
Model("props/flowers", Props.Flowers(2), "Petals");
// Scatter.Wall derives the collider and the landing places from the same OldWall values, so a
// change made there keeps the mesh and its collider matched.
Model("props/wall", Props.Wall(Scatter.OldWall.Length, Scatter.OldWall.Height, Scatter.OldWall.Thickness), "Stone");
File.WriteAllText(Path.Combine(content, "world", "wall.template.json"), Scatter.Wall());

Hero.WriteSkeleton(Path.Combine(content, "hero.glb"));
Hero.WriteBody(Path.Combine(content, "hero_body.glb"));
Hero.WriteHead(Path.Combine(content, "hero_head.glb"));
Hero.WriteSword(Path.Combine(content, "sword.glb"));
Monsters.WriteSlime(Path.Combine(content, "slime.glb"));
Monsters.WriteMushroom(Path.Combine(content, "mushroom.glb"));

Effects.Write(Path.Combine(content, "effects"));
Ambient.Write(content, Path.Combine(game, "scripts"));
Effects.WriteAiming(Path.Combine(content, "aiming"));
Sounds.Write(Path.Combine(content, "sounds"));
Interface.Write(Path.Combine(resources, "ui"));
Villager.Write(content, Path.Combine(resources, "ui"));
Panels.Write(Path.Combine(resources, "ui", "Meadow"));
Items.Write(content);
Tunes.Write(content, resources);
Console.WriteLine($"Drew the meadow into {game}");

// Saves one mesh as a file of its own. The name may hold a subfolder: "props/pine" becomes
// content/props/pine.glb. The node has to stay "Mesh", since the override in Scatter.Wall uses
// that key.
void Model(string name, LowPolyMesh mesh, string material)
{
    var file = new GltfFile();
    file.Add(file.Scene, "Mesh", mesh, file.Material(material));
    file.Save(Path.Combine(content, name + ".glb"));
}
