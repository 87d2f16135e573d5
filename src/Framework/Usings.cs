global using Newtonsoft.Json;
global using OrmitGames.Framework.Common;
