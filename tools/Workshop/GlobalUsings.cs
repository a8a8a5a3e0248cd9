global using Engine.Physics;
global using Engine.Rendering;
global using Net.Quillon.Runtime;
global using RicochetSpire.Data;
global using RicochetSpire.Flow;
global using RicochetSpire.Save;
global using RicochetSpire.Templates;
global using RicochetSpire.World;
