global using System.Collections.Immutable;
global using Engine.Animation;
global using Engine.Assets;
global using Engine.Platform;
global using Engine.Rendering;
global using Net.Quillon.Randomize;
global using RicochetSpire.Data;
global using RicochetSpire.Save;
