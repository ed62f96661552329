---@meta

---Nodes joined by their ids below one root, run on an agent with a blackboard. Content refuses a graph whose nodes form a cycle, share a child or name a node that is not there.
---@class Graph: Asset
---@field avatar number The script avatar id of the character it runs for.
Graph = {}
