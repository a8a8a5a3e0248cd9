global using System.Collections.Immutable;
global using Engine.Rendering;
global using Net.Quillon.Randomize;
global using RicochetSpire.Data;
